namespace Pellory.Playtesting;

// The ways from a cold start to where a script's story begins.
public sealed partial class Playtest
{
    /// <summary>Starts the game and sits through the loader.</summary>
    public void BootToMain()
    {
        Boot();
        WaitUntil(() => Stage.SceneName == "main");
    }
}

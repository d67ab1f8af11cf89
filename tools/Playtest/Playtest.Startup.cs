namespace Pellory.Playtesting;

// The ways from a cold start to where a script's story begins.
public sealed partial class Playtest
{
    /// <summary>Starts the game and sits through the loader.</summary>
    /// <param name="prepare">Runs while the loader shows, to store something or to swap assets.</param>
    public void BootToMain(Action? prepare = null)
    {
        Boot();
        ClaimLoginRewardBeforehand();
        prepare?.Invoke();
        WaitUntil(() => Stage.SceneName == "main");
    }
}

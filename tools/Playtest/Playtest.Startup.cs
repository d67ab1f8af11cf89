using Pellory.Content;
using Pellory.Content.Scenes;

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

    /// <summary>Starts the level editor as the program does, and sits through the loader.</summary>
    /// <param name="desktop">Whether the editor draws its desktop interface, as with the program's option.</param>
    /// <param name="prepare">Runs while the loader shows, to store something or to swap assets.</param>
    public void BootToEditor(bool desktop = false, Action? prepare = null)
    {
        GameContent.BootEditor(desktop);
        Step();
        prepare?.Invoke();
        WaitUntil(() => Stage.SceneName == EditorScene.Name);
    }
}

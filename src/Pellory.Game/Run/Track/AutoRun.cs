using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Run.Track;

/// <summary>Stands in for the menus: starts a run as a returning player's, and another a moment after each death.</summary>
public sealed class AutoRun : Component
{
    private const float SecondsBetweenRuns = 1;

    /// <summary>While set, the scene waits for someone else to start and end its runs.</summary>
    public static bool IsHeldBack { get; set; }

    /// <summary>Ends whatever run there was, and starts one without tutorials and with all controls open.</summary>
    public static void StartRun()
    {
        SaveData.AssumeTutorialsCompleted();
        MenuManager.AgeVerificationMenu.Hide();
        GameManager.Instance.EndGame();
        MenuManager.HideAllMenus();
        MenuManager.PlayGame();
    }

    protected override void Created() => TempData.GameState = GameState.MainMenu;

    protected override void Started() => Run(Play());

    private static IEnumerable<Wait> Play()
    {
        // The run loop takes two frames to put the camera where the menus would have it.
        yield return Wait.Seconds(SecondsBetweenRuns / 10);
        while (true)
        {
            if (TempData.GameState == GameState.Death) yield return Wait.Seconds(SecondsBetweenRuns);
            if (!IsHeldBack && !TempData.IsInRun && GameManager.Instance.m_cells.Count > 0) StartRun();
            yield return Wait.NextFrame;
        }
    }
}

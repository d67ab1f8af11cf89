using Pellory.Content.Kit;
using Pellory.Engine.Input;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Screens;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Missions.DailyWord;
using Pellory.Game.Run.Runner;

namespace Pellory.Playtesting;

// The ways to the screens of a run.
public sealed partial class Playtest
{
    /// <summary>Starts the run of a player who has been through the forms and the story, but no tutorial.</summary>
    public void StartFirstRun()
    {
        StartAsReturningPlayer(prepare: () =>
            SaveData.TutorialCompleted = SaveData.ShoppingTutorialComplete = SaveData.CompletedResTutorial = false);
        StartRun();
    }

    public void SetDailyWord(string word, int lettersFound)
    {
        var daily = DailyTaskManager.Manager!;
        (daily.m_CurrentWord, daily.m_WordLetterIndex) = (word, lettersFound);
        DailyTaskManager.SpawningLetters = lettersFound < word.Length;
        Step();
    }

    /// <summary>Pauses the run with the back key, and ends on the settled pause screen.</summary>
    public void Pause()
    {
        Settle();
        Press(Key.Escape);
        WaitUntil(() => MenuManager.MenuPause.Active);
        Settle();
    }

    /// <summary>Gives up the run by way of the pause screen.</summary>
    public void GoHome()
    {
        if (!MenuManager.MenuPause.Active) Pause();
        Tap("Home");
        WaitUntil(MessageBox.IsShowingDialog);
        Wait(Frames.SlideSeconds);
        Tap("Yes");
        WaitUntil(() => !TempData.IsInRun);
    }

    /// <summary>Crashes the cat where it is, and ends on the settled offer of a revive.</summary>
    public void CrashIntoOffer()
    {
        PlayerController.Instance.KillPlayer(forceDeath: false);
        WaitUntil(() => MenuResurrection.IsShowing);
        Settle();
    }
}

using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Missions.Weekly;

/// <summary>The coins of the week, and the ladder of rewards that they climb.</summary>
public sealed partial class WeeklyChallengeMenu : SlidingMenu
{
    private const string TutorialKey = "Weekly Challenge Menu: Tutorial Complete";

    public static bool TutorialCompleted { get => SaveData.GetBoolSecure(TutorialKey); set => SaveData.SetBoolSecure(TutorialKey, value); }

    /// <summary>Never slid in by the screen itself, only snapped away with the main panel.</summary>
    public required UIPopup bottomPanelAnimation { get; init; }

    public required Button buttonExit { get; init; }

    /// <summary>Builds one tier row under the holder.</summary>
    public required Func<UIRect, WeeklyChallenge> challenge { get; init; }

    public required UIRect challengeHolder { get; init; }

    public required Label coinCollectText { get; init; }

    public required IReadOnlyList<Image> coinBarFill { get; init; }

    public required Label timerText { get; init; }

    public required Image timerFill { get; init; }

    /// <summary>The hint that more rows lie below.</summary>
    public required UIPopup scrollDown { get; init; }

    public readonly List<WeeklyChallenge> _challenges = [];

    /// <summary>A row's claim waits, like the screen's buttons, until the screen has stopped sliding.</summary>
    internal bool ClaimsWait => IsBusy;

    protected override void Created() => buttonExit.Clicked = ExitButtonOnClick;

    public override void Show()
    {
        base.Show();
        MenuManager.onUpdate += OnUpdate;
        FirebaseAnalytics.LogScreenEvent("WeeklyChallengeMenu");
        if (WeekEnd <= Clock.UtcNow) CheckRollover();
        else InitialiseClaims();
        UpdateCoinBar();
        AnimatedShow();
    }

    public override void Hide()
    {
        MenuManager.onUpdate -= OnUpdate;
        base.Hide();
    }

    public void ExitButtonOnClick() => Leave(() => Close(MenuManager.ClearToMainMenu));

    /// <summary>The card is added at once, so that the claim's flush keeps it; the scratch-card screen follows the slide.</summary>
    public void DisplayScratchCard()
    {
        SaveData.ScratchCardTotal += 1;
        AnimatedHide(() => Close(MenuManager.DisplayScratchCardMenu));
    }

    private void Close(Action next)
    {
        ChallengePanels.SnapAway(mainPanelAnimation, bottomPanelAnimation);
        next();
    }

    private void OnUpdate()
    {
        if (!Active) return;
        UpdateTimer();
        UpdateScrollDown();
    }
}

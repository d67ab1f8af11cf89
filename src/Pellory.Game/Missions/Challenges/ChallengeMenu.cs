using Pellory.Engine.UI;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Missions.Challenges;

/// <summary>The list of challenges, and the state of the challenge run that it starts.</summary>
public sealed partial class ChallengeMenu : SlidingMenu
{
    private const string ScreenEvent = "ChallengeMenu";

    /// <summary>Slides in only while a new set is due, which the list has cleared by then.</summary>
    public required UIPopup topPanelAnimation { get; init; }

    /// <summary>Never slid in by the screen itself, only snapped away with the main panel.</summary>
    public required UIPopup bottomPanelAnimation { get; init; }

    /// <summary>Degrees a second that a row's star bursts turn while it is selected.</summary>
    public float onClickSpeed { get; set; } = 20;

    public float onStandbySpeed { get; set; }

    public Color onStandByColorLs { get; set; } = new(0.8352942f, 0.1176471f, 0.3764706f, 1);

    public Color onClickColorLs { get; set; } = new(1, 0.6947571f, 0, 1);

    public Color onCompleteColorLs { get; set; } = new(0.2378787f, 0.6226415f, 0.02055893f, 1);

    public Color onStandByColorRs { get; set; } = new(0.5647059f, 0.1176471f, 0.8784314f, 1);

    public Color onClickColorRs { get; set; } = new(1, 0.6947571f, 0, 1);

    public Color onCompleteColorRs { get; set; } = new(0.1534794f, 0.3679245f, 0.02950338f, 1);

    /// <summary>Builds one row under the content container.</summary>
    public required Func<UIRect, ChallengeObject> challengeObject { get; init; }

    public required UIRect contentObject { get; init; }

    public required Button buttonHome { get; init; }

    /// <summary>Carries a <see cref="UIPopup"/>, which brings it in at the first selection.</summary>
    public required Button buttonPlay { get; init; }

    private UIPopup PlayPopup => buttonPlay.Owner.Require<UIPopup>();

    public override void Show()
    {
        base.Show();
        FirebaseAnalytics.LogScreenEvent("Challenges", ScreenEvent);
        InitialiseChallenges();
        AnimatedShow();
    }

    /// <summary>Slides out first, unless it is busy; the action does not run then.</summary>
    public void Hide(Action? finishAction) => Leave(() =>
    {
        ChallengePanels.SnapAway(mainPanelAnimation, bottomPanelAnimation);
        finishAction?.Invoke();
        Hide();
    });

    public void HomeButtonOnClick() => Leave(() =>
    {
        FirebaseAnalytics.LogEvent(ScreenEvent, "ButtonClicked", "MainMenu");
        ChallengePanels.SnapAway(mainPanelAnimation, bottomPanelAnimation);
        MenuManager.HideAllMenus();
        MenuManager.DisplayMainMenu();
    });

    /// <summary>The way home, so that the back key never returns to a finished challenge's results.</summary>
    public override void OnBackButtonPressed() => HomeButtonOnClick();

    protected override void Created()
    {
        buttonHome.Clicked = HomeButtonOnClick;
        buttonPlay.Clicked = PlayButtonOnClick;
    }

    protected override void Started()
    {
        foreach (var challenge in challenges) challenge?.Initialise(this, challengeObject(contentObject));
    }

    protected override void SlideIn()
    {
        if (UnlockChallenges == 1) topPanelAnimation.Show();
        base.SlideIn();
    }

    protected override void SlideOut()
    {
        base.SlideOut();
        if (topPanelAnimation.IsShowing) topPanelAnimation.Hide();
    }
}

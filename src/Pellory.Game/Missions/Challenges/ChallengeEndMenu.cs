using Pellory.Engine.UI;
using Pellory.Game.Foundation.Audio;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Rewards;
using Pellory.Game.Run.Runner;

namespace Pellory.Game.Missions.Challenges;

/// <summary>The result of a challenge run: won, failed or won before, its stars, and its reward, which it pays once.</summary>
public sealed partial class ChallengeEndMenu : SlidingMenu
{
    private const float ClaimBesideDoubleX = -325;
    private const float FewStarsY = 455, ManyStarsY = 516, FewStarsScale = 1.1f;
    private const int MostFewStars = 3;

    /// <summary>The index of each reward icon among the children of <see cref="prizeImages"/>, and of each row's pictures.</summary>
    public static readonly IReadOnlyDictionary<RewardType, int> _rewardDictionary = new Dictionary<RewardType, int>
    {
        [RewardType.Coins] = 0,
        [RewardType.Gems] = 1,
        [RewardType.Shield] = 2,
        [RewardType.Boost] = 3,
        [RewardType.Chest] = 4,
    };

    /// <summary>Never slid in by the screen itself, only snapped away with the main panel.</summary>
    public required UIPopup bottomPanelAnimation { get; init; }

    /// <summary>Claim and Double lie on the winner panel, so that only a win can pay.</summary>
    public required Button buttonClaim { get; init; }

    public required Button buttonDouble { get; init; }

    public required Button buttonRetry { get; init; }

    public required Button buttonExit { get; init; }

    public required SceneObject winnerObject { get; init; }

    public required SceneObject failedObject { get; init; }

    public required SceneObject alreadyWonObject { get; init; }

    public required SceneObject winnerText { get; init; }

    public required SceneObject failedText { get; init; }

    /// <summary>Its children are the reward icons, in the order of <see cref="_rewardDictionary"/>.</summary>
    public required SceneObject prizeImages { get; init; }

    public required Label prizeText { get; init; }

    /// <summary>Child 0 of each is its filled icon.</summary>
    public required SceneObject[] stars { get; init; }

    public required RewardCollection.Template coinRewardAnimation { get; init; }

    public required RewardCollection.Template gemRewardAnimation { get; init; }

    public int _totalStars { get; private set; }

    public bool _canAward { get; private set; }

    public bool _claiming { get; private set; }

    public bool _awarded { get; private set; }

    public int _currentRewardValue { get; private set; }

    private static Challenge Current => ChallengeMenu.Challenge ?? throw new InvalidOperationException("No challenge has been played.");

    private bool ShowsExit => buttonExit.Owner.Active;

    protected override void Created()
    {
        buttonClaim.Clicked = ClaimButtonOnClick;
        buttonDouble.Clicked = DoubleButtonOnClick;
        buttonRetry.Clicked = RetryButtonOnClick;
        buttonExit.Clicked = ExitButtonOnClick;
    }

    public override void Show()
    {
        base.Show();
        (_claiming, _awarded) = (false, false);
        _starScales.Clear();
        FirebaseAnalytics.LogScreenEvent("Challenges", "ChallengeEndMenu");

        var challenge = Current;
        _canAward = !ChallengeMenu.ChallengeWasCompleted;
        _totalStars = challenge.challengeMilestones.Length;
        int won = challenge.Stars;
        ChallengeMenu.ChallengeTimer = ChallengeMenu.Distance = ChallengeMenu.tempDistance = 0;

        ShowPanels(won >= _totalStars);
        PlaceClaim(challenge.rewardType);
        ShowStars(won);
        ShowPrize(challenge);
        AnimatedShow();
    }

    /// <summary>Acts as Exit where Exit shows; the winner panel leaves only by its claim.</summary>
    public override void OnBackButtonPressed()
    {
        if (ShowsExit) ExitButtonOnClick();
    }

    public void ExitButtonOnClick()
    {
        if (!IsBusy && !_claiming) CloseMenu();
    }

    /// <summary>Plays the same challenge again, with its stars and speed reset.</summary>
    public void RetryButtonOnClick()
    {
        if (IsBusy || _claiming) return;

        MenuManager.HideBottomButtons();
        AnimatedHide(() =>
        {
            SnapHidden();
            TempData.ResetData();
            var challenge = Current;
            challenge.Stars = 0;
            ChallengeMenu.ChallengeSpeedMultiplier = challenge.runSpeed;
            PlayerController.Instance.KillPlayer(forceDeath: true);
            MenuManager.EndGame();
            AudioManager.PlaySound("Menu Back");
            MenuManager.PlayGame();
        });
    }

    /// <summary>Ends the challenge run, and goes back to a list that is alone on the stack, so that no back key returns here.</summary>
    private void CloseMenu()
    {
        ChallengeMenu.ChallengeModeEnabled = false;
        AnimatedHide(() =>
        {
            ChallengePanels.SnapAway(mainPanelAnimation, bottomPanelAnimation);
            MenuManager.ShowBottomButtons();
            MenuManager.HideAllMenus();
            MenuManager.DisplayChallengesMenu();
        });
    }

    private void SnapHidden()
    {
        mainPanelAnimation.ResetToHide();
        bottomPanelAnimation.ResetToHide();
    }

    private void ShowPanels(bool allStars)
    {
        bool failed = _canAward && !allStars, wonBefore = !_canAward;
        winnerObject.Active = _canAward && allStars;
        failedObject.Active = failed;
        alreadyWonObject.Active = wonBefore;
        buttonRetry.Owner.Active = buttonExit.Owner.Active = failed || wonBefore;
        winnerText.Active = allStars;
        failedText.Active = !allStars;
    }

    private void PlaceClaim(RewardType reward)
    {
        bool isChest = reward == RewardType.Chest;
        var claim = (UIRect)buttonClaim.Owner;
        claim.AnchoredPosition = claim.AnchoredPosition with { X = isChest ? 0 : ClaimBesideDoubleX };
        buttonDouble.Owner.Active = !isChest;
    }

    private void ShowStars(int won)
    {
        bool few = _totalStars <= MostFewStars;
        var row = stars[0].Parent!;
        row.LocalPosition = row.LocalPosition with { Y = few ? FewStarsY : ManyStarsY };
        row.LocalScale = new(few ? FewStarsScale : 1);

        for (int i = 0; i < stars.Length; i++)
        {
            var star = stars[i];
            star.Active = i < _totalStars;
            star.Children[0].Active = i < won;
            _starScales.Add(star.LocalScale);
            star.LocalScale = Vector3.Zero;
        }
    }

    private void ShowPrize(Challenge challenge)
    {
        int shown = _rewardDictionary[challenge.rewardType];
        for (int i = 0; i < prizeImages.Children.Count; i++) prizeImages.Children[i].Active = i == shown;
        prizeText.Text = $"{challenge.rewardValue}";
        prizeText.Owner.Active = challenge.rewardType != RewardType.Chest;
    }
}

/*
 * Sells and shows the super boost. A click on the button spends one boost, raises the level, moves
 * the arrow and fills on the bar, and starts the boost itself after a short delay. The first click
 * also starts a routine that takes away the bar and button when the boost is nearly over. If no
 * boost is used, WithdrawUnusedSuperBoost hides the button once the offer distance is reached.
 */
using Pellory.Engine.Animation;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;
using Pellory.Game.Missions.Challenges;
using Pellory.Game.Missions.Ranks;

namespace Pellory.Game.Menus.Hud;

// The super boost, which is offered at the start of a run and can be bought up to three levels.
public sealed partial class HUDMenu
{
    private const int TopSuperBoostLevel = 3;
    private const int SuperBoostOfferDistance = 30;
    private const float SecondsBetweenBoosts = 0.5f;
    private const float BoostDelay = 0.3f;
    private const float BarLeavesWithSecondsLeft = 2.5f;

    /// <summary>
    /// The arrow's x for levels 1, 2 and 3, so the array needs TopSuperBoostLevel entries.
    /// </summary>
    private static readonly float[] _arrowPositions = [-260, 0, 260];

    private double _lastClick;

    public required UIPopup boostButtonAnimation { get; init; }

    public required Button superBoostButton { get; init; }

    public required UIPopup boostBarAnimation { get; init; }

    public required Image[] boostFill { get; init; }

    public required UIRect boostArrow { get; init; }

    private static bool CanSuperBoost =>
        SaveData.SuperBoost > 0 && !ChallengeMenu.ChallengeModeEnabled && TempData.DistanceThisRun <= SuperBoostOfferDistance;

    private static double GetTime() => (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    private static IEnumerable<Wait> StartSuperBoost()
    {
        yield return Wait.Seconds(BoostDelay);
        TempData.IsSuperBoosting = true;
        FirebaseAnalytics.LogEvent("Boost", "Used", "Headstart");
    }

    private void WithdrawUnusedSuperBoost()
    {
        // Applies only at level 0; after a first boost, the click handler and
        // CheckToRemoveSuperBoost decide when the button goes.
        if (TempData.SuperBoostLevel == 0 && TempData.DistanceThisRun >= SuperBoostOfferDistance) boostButtonAnimation.Hide();
    }

    private void SuperBoostButtonOnClick()
    {
        LogButton("Superboost");
        // IsSuperBoosting turns true only 0.3 s after a click. The 0.5 s gap covers that time, so
        // a quick second tap cannot spend another boost.
        if (GetTime() - _lastClick <= SecondsBetweenBoosts || SaveData.SuperBoost < 1 || TempData.IsSuperBoosting) return;

        _lastClick = GetTime();
        SaveData.SuperBoost--;
        // Raised before use, so the first purchase is level 1.
        int level = ++TempData.SuperBoostLevel;
        Mission.AddProgressToMissions(MissionType.PurchaseAndUseSuperBoost, 1);
        ShowSuperBoostLevel(level);
        // One watcher serves all levels, as it follows the remaining time and not the level.
        if (level == 1) Run(CheckToRemoveSuperBoost());
        if (level == TopSuperBoostLevel || SaveData.SuperBoost == 0) boostButtonAnimation.Hide();
        ParticleSystemManager.Play("Basket Particles");
        Run(StartSuperBoost());
    }

    private void ShowSuperBoostLevel(int level)
    {
        boostBarAnimation.Show();
        // Levels count from 1 and the array from 0: level 2 reads index 1, which is x = 0.
        var arrowPosition = boostArrow.LocalPosition.WithX(_arrowPositions[Math.Min(level, TopSuperBoostLevel) - 1]);
        // The first level places the arrow at once, as it has no earlier level to glide from;
        // later ones glide for as long as the boost is delayed.
        if (level == 1) boostArrow.LocalPosition = arrowPosition;
        else boostArrow.TweenPosition(arrowPosition, BoostDelay);
        for (int i = 0; i < boostFill.Length; i++) boostFill[i].IsEnabled = i < level;
    }

    private IEnumerable<Wait> CheckToRemoveSuperBoost()
    {
        // Outlasts the 0.3 s boost delay, so SuperBoostTime is first read after the boost has been
        // switched on.
        yield return Wait.Seconds(SecondsBetweenBoosts);
        while (TempData.SuperBoostTime > BarLeavesWithSecondsLeft) yield return Wait.NextFrame;
        boostBarAnimation.Hide();
        boostButtonAnimation.Hide();
    }
}

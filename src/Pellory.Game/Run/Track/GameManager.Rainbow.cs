/*
 * Swaps the run on to a special track for a limited time and back again. ActivateRainbowRoad
 * switches the theme, starts the timer and speeds the runner up; when the timer runs out, a fade
 * calls DeactivateRainbowRoad, which returns to New York. Both go through SwitchTrack, which lays
 * new cells and then rebuilds the runner. While the rainbow theme is current, the pump and the
 * pickup code skip obstacles and pickups. The wall methods are separate and work on the existing
 * track.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Motion;

namespace Pellory.Game.Run.Track;

// The rainbow road, and the rainbow wall of the coin sprint.
public sealed partial class GameManager
{
    public const string PlaneName = "Plane";
    private const int CatParts = 5;
    private const int RatParts = 2;
    private const float FadeSeconds = 1.5f;
    private const float EndlessDoubleJump = 100000;
    private const float WallDistance = 1.5f * GameConstants.CellSpacing;

    /// <summary>The seconds that are left of it.</summary>
    public float rainbowRoadDuration { get; private set; }

    private static bool IsOnRainbowRoad => TempData.CurrentTheme == CellTheme.RainbowRoad;

    public static void EnablePlane(SceneObject model) => ShowParts(model, (part, _) => part.Name == PlaneName);

    /// <summary>Shows the first <paramref name="count"/> parts of the model in place of its plane.</summary>
    public static void DisablePlane(SceneObject model, int count) => ShowParts(model, (_, index) => index < count);

    public void ActivateRainbowRoad()
    {
        if (!TempData.IsInRun) return;
        SwitchTrack(CellTheme.RainbowRoad, "Rainbow_Road_Started");
        Run(RainbowRoadTimer());
        // Done after SwitchTrack, which rebuilds the runner, so that the plane is shown on the
        // model now in use.
        if (aiChase.AIObject.Exists()) EnablePlane(aiChase.AIObject);
        EnablePlane(m_GamePlayer.playerTransform);

        // The haste starts after the first cells are laid, so their coin arcs are not measured
        // with the multiplied speed. From here on ArcLength reads realSpeed.
        TempData.speedOverride = true;
        TempData.PlayerRunSpeed *= RemoteConfiguration.rainbowRoadSpeedMultiplier;
        (TempData.CanDoubleJump, TempData.DoubleJumpTimeRemaining) = (true, EndlessDoubleJump);
    }

    public void DeactivateRainbowRoad()
    {
        // The fade calls this some time after the timer ends, and the run may be over by then.
        if (!TempData.IsInRun) return;
        SwitchTrack(CellTheme.NewYork, "Rainbow_Road_Ended");
        if (aiChase.AIObject.Exists()) DisablePlane(aiChase.AIObject, RatParts);
        DisablePlane(m_GamePlayer.playerTransform, CatParts);

        TempData.speedOverride = false;
        (TempData.CanDoubleJump, TempData.DoubleJumpTimeRemaining) = (false, 0);
    }

    /// <summary>Rebuilds the runner on the new track. Its shield and its boosts end, and its magnet carries over.</summary>
    public void RainbowRoadTransition()
    {
        m_GamePlayer.CreatePlayer();
        // A paused game stays paused through the switch.
        if (TempData.GameState != GameState.Pause) TempData.GameState = GameState.Playing;
        TempData.BoostTimeRemaining = TempData.InvincibilityTimeRemaining = TempData.SuperBoostTime = 0;
        TempData.IsSuperBoosting = TempData.IsInvincible = false;
        m_GamePlayer.boostMult = 1;
        StopShieldEffect();
        if (TempData.MagnetTimeRemaining > 0) m_GamePlayer.playerPowerups.StartMagnet(TempData.MagnetTimeRemaining);
    }

    public void ShowRainbow()
    {
        if (TempData.PlayerCurrentCell is not { } cell) return;
        RainbowObject.Owner.Active = true;
        // At 1.5 spacings the wall stands midway between the positions of the next cell and the
        // one after it, if the track runs straight.
        RainbowObject.Owner.Position = cell.CellPosition + cell.CellDirection.Forward() * WallDistance;
        RainbowObject.StartRainbow();
    }

    public void RemoveObstaclesPastRainbow(Vector3 wallPosition) =>
        m_cells.ForEach(cell => cell.RemoveObstaclesIfPastRainbow(wallPosition));

    // A model's own parts end with its plane. What comes after was hung on it later, as the particles and the helmet are.
    private static void ShowParts(SceneObject model, Func<SceneObject, int, bool> isShown)
    {
        // With five parts, then the plane, then a helmet, a count of 5 shows indexes 0 to 4, hides
        // the plane at 5 and leaves the helmet at 6 alone. A model without a plane gives -1, and
        // nothing changes.
        int last = model.Child(PlaneName)?.SiblingIndex ?? -1;
        for (int i = 0; i <= last; i++) model.Children[i].Active = isShown(model.Children[i], i);
    }

    private void SwitchTrack(CellTheme theme, string analyticsEvent)
    {
        LeaveThemeFor(theme);
        // CreateCells loads the theme that TempData.CurrentTheme names and appends to m_cells, so
        // leaving the old theme has to come first.
        CreateCells();
        RainbowRoadTransition();
        FirebaseAnalytics.LogEvent(analyticsEvent);
    }

    private IEnumerable<Wait> RainbowRoadTimer()
    {
        rainbowRoadDuration = RemoteConfiguration.rainbowRoadDuration;
        while (rainbowRoadDuration > 0)
        {
            // Only time spent in play counts: a road of 10 seconds with a pause of 3 ends about 13
            // seconds after it began.
            if (TempData.GameState == GameState.Playing) rainbowRoadDuration -= Clock.Delta;
            yield return Wait.NextFrame;
        }
        TransitionFade.Instance?.Transition(FadeSeconds, FadeSeconds, DeactivateRainbowRoad);
    }
}

/*
 * Feeds the run's tile queue. AddSegments turns the run speed into a band, asks NextLocation for a
 * place, and lays a pick from that place's sorted list, or one empty tile where there is none.
 * Update drives the transition clock, which NextLocation reads and restarts. Segments must be
 * loaded before the first AddSegments, which sorts them if needed.
 */
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;
using Pellory.Game.Run.Runner;
using Pellory.Game.Run.Track;

namespace Pellory.Game.Run.LevelData;

/// <summary>Chooses the segments that come next, by district and speed, and calls for a new district from time to time.</summary>
public static partial class PLSegmentManager
{
    private const float TimeBetweenTransitions = 30;

    public static float timeSinceTransition { get; set; }

    public static void Update() => timeSinceTransition += Clock.Delta;

    public static void ResetData() => timeSinceTransition = 0;

    /// <summary>Queues the tiles of that many segments.</summary>
    public static void AddSegments(int count)
    {
        if (!HasSortedLists) SortSegments();
        // Boost is divided out so that it does not shift the band: speed 1 at boost 2 counts as
        // 0.5, band 1. The floor of 1 keeps a smaller multiplier from raising the speed.
        int band = BandOf(TempData.PlayerRunSpeed / MathF.Max(1, PlayerController.Instance.boostMult));
        for (int i = 0; i < count; i++)
        {
            if (Choices(NextLocation(), band) is { Count: > 0 } choices) Lay(Pick(choices));
            else TempData.TileSpawnList.Add(QVTile.StraightEmpty);
        }
    }

    /// <summary>
    /// Finds the first edge that is not below the speed: 0.62 passes 0.6 and stops at 0.65, band 4.
    /// Speeds over 0.8 stay in the last band, 7.
    /// </summary>
    private static int BandOf(float speed)
    {
        int band = 0;
        while (band < spawnSpeeds.Length - 1 && spawnSpeeds[band] < speed) band++;
        return band;
    }

    private static SegmentSpawnLoc NextLocation()
    {
        var (within, leaving) = LocationsOf(TempData.CurrentSubTheme);
        if (timeSinceTransition < TimeBetweenTransitions) return within;
        timeSinceTransition = 0;
        return leaving;
    }

    private static (SegmentSpawnLoc Within, SegmentSpawnLoc Leaving) LocationsOf(CellSubTheme subTheme) => subTheme switch
    {
        CellSubTheme.City2 => (SegmentSpawnLoc.City2, SegmentSpawnLoc.FromCity2),
        CellSubTheme.Park1 => (SegmentSpawnLoc.Park, SegmentSpawnLoc.FromPark),
        CellSubTheme.Park2 => (SegmentSpawnLoc.Park2, SegmentSpawnLoc.FromPark2),
        CellSubTheme.Tutorial => (SegmentSpawnLoc.Tutorial, SegmentSpawnLoc.Tutorial),
        CellSubTheme.ShoppingTutorial => (SegmentSpawnLoc.ShoppingTutorial, SegmentSpawnLoc.ShoppingTutorial),
        CellSubTheme.OldTutorial => (SegmentSpawnLoc.OldTutorial, SegmentSpawnLoc.OldTutorial),
        _ => (SegmentSpawnLoc.City, SegmentSpawnLoc.FromCity),
    };

    /// <summary>
    /// An empty band falls back to band 0, which may be empty too, hence the caller's check of the
    /// count.
    /// </summary>
    private static List<PLSegment>? Choices(SegmentSpawnLoc location, int band) =>
        SortedSegments.TryGetValue(location, out var bands) ? bands[bands[band].Count > 0 ? band : 0] : null;

    /// <summary>
    /// Locked segments are passed over only while a free one remains, so a list with entries always
    /// yields a pick.
    /// </summary>
    private static PLSegment Pick(List<PLSegment> choices) =>
        Dice.Pick(choices.FindAll(segment => segment.CanUseSegment) is { Count: > 0 } free ? free : choices);

    private static void Lay(PLSegment segment)
    {
        TempData.TileSpawnList.AddRange(segment.Definitions);
        // A segment picked while still locked gets no second lock, since the first routine would
        // end it early.
        if (!segment.CanUseSegment || segment.TimeUntilNextAllowed <= 0) return;

        // Not on the run loop, whose routines stop with the run: the segment would then stay locked for good.
        MenuManager.instance.Run(segment.LockSegmentForTime(segment.TimeUntilNextAllowed));
    }
}

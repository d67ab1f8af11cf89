namespace Pellory.Game.Run.LevelData;

// The segments as they were loaded, and sorted by the speeds that they suit.
public static partial class PLSegmentManager
{
    private static readonly float[] spawnSpeeds = [0.45f, 0.5f, 0.55f, 0.6f, 0.65f, 0.7f, 0.75f, 0.8f];

    public static Dictionary<SegmentSpawnLoc, PLSegment[]> Segments { get; } = [];

    /// <summary>For each location, one list for each speed band.</summary>
    public static Dictionary<SegmentSpawnLoc, List<PLSegment>[]> SortedSegments { get; } = [];

    public static bool HasSortedLists { get; set; }

    internal static IEnumerable<SegmentSpawnLoc> Locations => Enum.GetValues<SegmentSpawnLoc>().Except([SegmentSpawnLoc.Anywhere]);

    public static void SortSegments()
    {
        foreach (var location in Locations)
        {
            SortedSegments.Add(location, Array.ConvertAll(spawnSpeeds, edge => Segments[location].Where(s => s.Suits(edge)).ToList()));
        }
        HasSortedLists = true;
    }

    /// <summary>Empties the tables, as they must be before segments are loaded again.</summary>
    public static void EditorReset()
    {
        HasSortedLists = false;
        SortedSegments.Clear();
        Segments.Clear();
    }

    /// <summary>Tiles that are laid one after another.</summary>
    public sealed class PLSegment
    {
        public required string Name { get; init; }

        public required QVTile[] Definitions { get; init; }

        public bool CanUseSegment { get; private set; } = true;

        /// <summary>The seconds for which it is passed over after it was laid.</summary>
        public float TimeUntilNextAllowed { get; init; }

        /// <summary>The lowest run speed that it suits.</summary>
        public float MinSpawnDistance { get; init; }

        /// <summary>The highest run speed that it suits, or 0 for no limit.</summary>
        public float MaxSpawnDistance { get; init; } = 10;

        public IEnumerable<Wait> LockSegmentForTime(float seconds)
        {
            CanUseSegment = false;
            yield return Wait.Seconds(seconds);
            CanUseSegment = true;
        }

        internal bool Suits(float speed) => MinSpawnDistance <= speed && (MaxSpawnDistance == 0 || MaxSpawnDistance >= speed);
    }
}

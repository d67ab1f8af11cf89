/*
 * Turns each entry of the document into a Listing, which pairs a segment with its location and
 * test mark, then files the segments by location in PLSegmentManager. Load goes through the
 * instance that Created records, and does nothing before that. The segment tables must be empty at
 * each load, because a location that is already there makes Add throw.
 */
namespace Pellory.Game.Run.LevelData;

/// <summary>Reads the segments document into the segment tables.</summary>
/// <remarks>The tiles must have been loaded first.</remarks>
public sealed class QVSegmentLoader : Component
{
    private static readonly (SegmentSpawnLoc Location, string Label)[] Reported =
    [
        (SegmentSpawnLoc.City, "City"),
        (SegmentSpawnLoc.City2, "City2"),
        (SegmentSpawnLoc.Park, "Park"),
        (SegmentSpawnLoc.Park2, "Park2"),
        (SegmentSpawnLoc.Tutorial, "Tutorial"),
        (SegmentSpawnLoc.ShoppingTutorial, "Shopping Tutorial"),
        (SegmentSpawnLoc.OldTutorial, "Old Tutorial"),
    ];

    private static QVSegmentLoader? m_Instance;

    public static void Load(string fileName) => m_Instance?.LoadNonStatic(fileName);

    public static SegmentSpawnLoc GetSpawnLocFromName(string name) =>
        name.Length == 0 ? SegmentSpawnLoc.Anywhere : LevelText.Name<SegmentSpawnLoc>(name);

    public void LoadNonStatic(string fileName)
    {
        // The list is built once, so a segment for Anywhere is the same object in each location's
        // table, and a lock on it holds in all of them.
        var listings = LevelDocument.Entries(fileName, EditorTest.SegmentsFile, "Segments")
            .Where(entry => !entry.Read("EditorDev", LevelText.LooseBool))
            .Select(ReadListing)
            .ToList();
        var underTest = listings.FindAll(listing => listing.IsUnderTest);
        // Narrowing to the segments under test happens only if one of them reaches a district.
        // With a test segment for Tutorial alone, the four districts would otherwise be left with
        // nothing but filler.
        if (underTest.Exists(listing => listing.ReachesADistrict)) listings = underTest;

        foreach (var location in PLSegmentManager.Locations)
        {
            var segments = listings.Where(listing => listing.IsAt(location)).Select(listing => listing.Segment);
            PLSegmentManager.Segments.Add(location, [.. segments]);
        }
        foreach (var (location, label) in Reported) Log.Info($"{label} segments length: {PLSegmentManager.Segments[location].Length}");
        // Makes the next AddSegments sort the new tables.
        PLSegmentManager.HasSortedLists = false;
    }

    protected override void Created() => m_Instance = this;

    /// <summary>
    /// Outside testing mode ShouldTest is not even read, so no listing counts as under test.
    /// </summary>
    private static Listing ReadListing(LevelEntry entry) => new(
        new()
        {
            Name = entry.Text("Name"),
            Definitions = entry.ReadAll("Tiles", TileNamed),
            MinSpawnDistance = entry.Read("MinSpawnDistance", LevelText.Number),
            MaxSpawnDistance = entry.Read("MaxSpawnDistance", LevelText.Number),
            TimeUntilNextAllowed = entry.Read("TimeUntilNextAllowed", LevelText.Number),
        },
        entry.Read("location", GetSpawnLocFromName),
        EditorTest.IsInTestingMode && entry.Read("ShouldTest", LevelText.LooseBool));

    /// <summary>
    /// Segments share the loader's tile objects and do not copy them. A missing tile loader ends in
    /// the same exception as an unknown name.
    /// </summary>
    private static QVTile TileNamed(string name) =>
        QVTileLoader.tileList()?.GetValueOrDefault(name) ?? throw new FormatException($"\"{name}\" is no tile.");

    private sealed record Listing(PLSegmentManager.PLSegment Segment, SegmentSpawnLoc Location, bool IsUnderTest)
    {
        public bool ReachesADistrict =>
            IsAt(SegmentSpawnLoc.City) || IsAt(SegmentSpawnLoc.City2) || IsAt(SegmentSpawnLoc.Park) || IsAt(SegmentSpawnLoc.Park2);

        public bool IsAt(SegmentSpawnLoc location) => Location == location || Location == SegmentSpawnLoc.Anywhere;
    }
}

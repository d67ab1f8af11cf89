namespace Pellory.Game.Run.LevelData;

/// <summary>How the level editor hands its work to the game for a test run.</summary>
public static class EditorTest
{
    public const string TilesFile = "tempeditorfile_tiles.json";
    public const string SegmentsFile = "tempeditorfile_segments.json";

    /// <summary>While set, the loaders read the two files from memory in place of the shipped levels.</summary>
    public static bool IsInTestingMode { get; set; }
}

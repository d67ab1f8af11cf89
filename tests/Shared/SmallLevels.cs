using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Pickups;
using Pellory.Game.Run.Track;

namespace Pellory.Tests.Shared;

/// <summary>Level documents of a few lines, and ways to get about the track that they make.</summary>
internal static class SmallLevels
{
    /// <summary>A tile with one of everything, all in the right-hand lane and so out of the runner's way.</summary>
    public const string Busy = """
        { "Name": "busy", "Type": "Run", "CoinLocations": ["1.5, 0.5, -10", "1.5, 0.5, 10"],
          "Powerups": [{ "type": "Random", "location": "1.5, 0, -5" }, { "type": "Random", "location": "1.5, 1, 5" }],
          "Obstacles": [{ "type": "POST_BOX", "locationNodes": ["1.5, 0, 15"], "CoinLocations": ["0, 3, 0"],
                          "activationDistance": 0, "rotationActivationDistance": 0, "speed": 0 }] }
        """;

    public static GameManager Manager => GameManager.Instance;

    public static List<stCell> Cells => Manager.m_cells;

    public static IEnumerable<PowerUpObject> PlacedPickups => Cells.SelectMany(cell => cell.PowerUps);

    public static string Tile(string name, string type = "Run") => $$"""{ "Name": "{{name}}", "Type": "{{type}}" }""";

    public static string Segment(
        string tile, string location = "", string min = "0", string max = "0", int lockOut = 0, string more = "") =>
        $$"""
        { "Name": "{{tile}}", "Tiles": ["{{tile}}"], "location": "{{location}}", {{more}}
          "MinSpawnDistance": {{min}}, "MaxSpawnDistance": {{max}}, "TimeUntilNextAllowed": {{lockOut}} }
        """;

    public static string Document(string key, params string[] entries) => $$"""{ "{{key}}": [{{string.Join(',', entries)}}] }""";

    /// <summary>Opens a returning player's main menu on these levels.</summary>
    public static void OpenTrack(this Playtest game, string[] tiles, params string[] segments) =>
        game.StartAsReturningPlayer(prepare: () => Define(tiles, segments));

    /// <summary>Opens the main scene on the <see cref="Busy"/> tile, with no tutorial done but those that the test has stored.</summary>
    public static void OpenBusyTrackAsNewPlayer(this Playtest game)
    {
        game.BootToMain(prepare: () => Define([Busy], [Segment("busy")]));
        game.Step(3);
    }

    /// <summary>Starts a returning player's run over nothing but the <see cref="Busy"/> tile.</summary>
    public static void StartBusyRun(this Playtest game)
    {
        game.OpenTrack([Busy], Segment("busy"));
        game.StartRun();
    }

    /// <summary>Holds the run, and puts the runner just past the middle of each next cell in turn, for the pump to see.</summary>
    public static void SkipCells(this Playtest game, int count)
    {
        TempData.IsPaused = true;
        for (int i = 0; i < count; i++)
        {
            (TempData.PlayerCurrentCell, TempData.PlayerTimer) = (TempData.PlayerCurrentCell!.GetNextCell(), 0.51f);
            game.Step(2);
        }
    }

    private static void Define(string[] tiles, string[] segments)
    {
        Assets.Define(LevelDocument.Folder + LevelDocument.Tiles, () => Document("Tiles", tiles));
        Assets.Define(LevelDocument.Folder + LevelDocument.Segments, () => Document("Segments", segments));
    }
}

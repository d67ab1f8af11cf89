using Pellory.Game.Foundation.State;
using Pellory.Game.Missions.Ranks;
using Pellory.Game.Run.LevelData;
using Pellory.Game.Run.Runner;

namespace Pellory.Tests.Shared;

/// <summary>Runs over one tile that repeats, and ways to watch the cat on it.</summary>
internal static class Courses
{
    /// <summary>Where the first such tile has its centre. The slow start is over by then.</summary>
    public const float Middle = GameConstants.CellSpacing;

    public static PlayerController Cat => PlayerController.Instance;

    public static Vector3 CatAt => Cat.playerTransform.Position;

    public static float CatHeight => MathF.Round(CatAt.Y - GameConstants.PlayerBaseHeight, 4);

    public static bool IsAlive => Cat.currentPlayerState != PlayerState.Dead;

    public static string Obstacle(PLObstacleType type, float x = 0, float z = 0) => FormattableString.Invariant($$"""
        { "type": "{{type}}", "locationNodes": ["{{x}}, 0, {{z}}"], "activationDistance": 0, "rotationActivationDistance": 0, "speed": 0 }
        """);

    public static string CoinLine(float x, int count) =>
        string.Join(',', Enumerable.Range(0, count).Select(i => FormattableString.Invariant($"\"{x}, 0.5, {i * 1.5f - 15}\"")));

    public static void StartCourse(this Playtest game, string obstacles = "", string coins = "", string slots = "", string name = "course")
    {
        string tile = $$"""
            { "Name": "{{name}}", "Type": "Run", "Obstacles": [{{obstacles}}], "CoinLocations": [{{coins}}], "Powerups": [{{slots}}] }
            """;
        game.OpenTrack([tile], SmallLevels.Segment(name));
        game.StartRun();
        game.Step();
    }

    /// <summary>Plays until the cat has got that far or has crashed, and returns the greatest height that it reached.</summary>
    public static float RunTo(this Playtest game, float z)
    {
        float highest = 0;
        game.WaitUntil(() =>
        {
            highest = MathF.Max(highest, CatHeight);
            return CatAt.Z >= z || !IsAlive;
        }, withinSeconds: 30);
        return highest;
    }

    /// <summary>Makes the first mission of that type a current one.</summary>
    public static Mission Watch(MissionType type)
    {
        var (index, mission) = Mission.MissionList.Index().First(entry => entry.Item.Type == type);
        SaveData.SetIntSecure("CurrentMissionA", index);
        Mission.LoadAll();
        return mission;
    }
}

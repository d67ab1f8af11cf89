using Pellory.Game.Foundation.State;

namespace Pellory.Game.Missions.Ranks;

public sealed partial class Mission
{
    private const int RankCount = 99;
    private const string RankKey = "CurrentRank";
    private const string MultiplierKey = "CurrentMultiplier";
    private const string StarsKey = "StarsInRank";

    private static bool M_IsRankDirty;

    public enum RankRewards
    {
        Multiplier,
        MysteryBox,
    }

    public static IReadOnlyList<Rank> Ranks { get; } =
    [
        .. Enumerable.Range(1, RankCount).Select(n => new Rank($"RANK {n}", StarsInLevel: 3, CoinReward: 200, RankRewards.Multiplier)),
    ];

    /// <summary>Multiplies the score of every run.</summary>
    public static int CurrentRank { get; private set; } = 1;

    /// <summary>Shown to the player plus one.</summary>
    public static int CurrentMultiplier { get; private set; }

    public static int StarsInRank { get; private set; }

    private static void LoadRank()
    {
        CurrentMultiplier = SaveData.GetIntSecure(MultiplierKey, 0);
        CurrentRank = SaveData.GetIntSecure(RankKey, 1);
        StarsInRank = SaveData.GetIntSecure(StarsKey, 0);
    }

    private static void SaveRank()
    {
        if (!M_IsRankDirty) return;
        M_IsRankDirty = false;
        SaveData.SetIntSecure(RankKey, CurrentRank);
        SaveData.SetIntSecure(MultiplierKey, CurrentMultiplier);
        SaveData.SetIntSecure(StarsKey, StarsInRank);
    }

    /// <summary>What a rank takes, and what it pays.</summary>
    public sealed record Rank(string Name, int StarsInLevel, int CoinReward, RankRewards Reward);
}

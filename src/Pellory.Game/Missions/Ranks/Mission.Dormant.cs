using Pellory.Game.Foundation.State;

namespace Pellory.Game.Missions.Ranks;

public sealed partial class Mission
{
    /// <summary>Pays a star for a completed mission.</summary>
    /// <param name="pos">0 for the first slot, 1 for the second, anything else for the third.</param>
    public static void UpdateIndividualMission(int pos)
    {
        int slot = pos is 0 or 1 ? pos : 2;
        LoadSlot(slot);
        if (Slots[slot] == 0) Slots[slot] = slot;

        if (MissionList[Slots[slot]] is { isComplete: true } mission)
        {
            mission.Progress = 0;
            AddStar();
        }
        SaveAll();
        if (IsSetComplete) ReplaceSet();
    }

    private static void AddStar()
    {
        var rank = Ranks[CurrentRank];

        // Marked on every star, not only on a new rank: the save that follows would leave the star out otherwise.
        M_IsRankDirty = true;
        if (++StarsInRank < rank.StarsInLevel) return;

        if (rank.Reward == RankRewards.Multiplier) CurrentMultiplier++;
        SaveData.Coins += rank.CoinReward;
        StarsInRank = 0;
        AddProgressToMissions(MissionType.GainRank, 1);
    }
}

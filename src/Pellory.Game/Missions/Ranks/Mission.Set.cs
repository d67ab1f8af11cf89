using Pellory.Game.Foundation.State;

namespace Pellory.Game.Missions.Ranks;

public sealed partial class Mission
{
    private static readonly string[] SlotKeys = ["CurrentMissionA", "CurrentMissionB", "CurrentMissionC"];

    /// <summary>The place in the table of each current mission.</summary>
    private static readonly int[] Slots = [0, 1, 2];

    public static int CurrentMissionA => Slots[0];

    public static int CurrentMissionB => Slots[1];

    public static int CurrentMissionC => Slots[2];

    private static bool IsSetComplete => Array.TrueForAll(Slots, static index => MissionList[index].isComplete);

    public static void AddProgressToMissions(MissionType type, float amount)
    {
        // Each slot is read when its turn comes: a report that completes the set also counts for new missions in the later slots.
        for (int slot = 0; slot < Slots.Length; slot++)
        {
            var mission = MissionList[Slots[slot]];
            if (mission.Type == type) mission.Progress += amount;
        }
    }

    /// <summary>For when a run has ended for good; a revive keeps the progress.</summary>
    public static void ResetOneRunMissions()
    {
        foreach (var mission in MissionList)
        {
            if (mission.m_OneRun && mission.m_Progress < mission.goalsAndStars[0, GoalColumn]) mission.m_Progress = 0;
        }
    }

    /// <summary>Replaces a set whose three missions are complete, and raises the rank.</summary>
    public static void UpdateCurrentMissionSet()
    {
        if (IsSetComplete) ReplaceSet();
        else M_IsRankDirty = true;
    }

    public static void LoadAll()
    {
        foreach (var mission in MissionList) mission.Load();
        for (int slot = 0; slot < Slots.Length; slot++) LoadSlot(slot);
        LoadRank();
    }

    public static void SaveAll()
    {
        foreach (var mission in MissionList) mission.Save();
        SaveRank();
    }

    private static void LoadSlot(int slot) =>
        Slots[slot] = Math.Clamp(SaveData.GetIntSecure(SlotKeys[slot], slot), 0, MissionList.Count - 1);

    private static void ReplaceSet()
    {
        for (int slot = 0; slot < Slots.Length; slot++) ReplaceMission(slot);
        CurrentRank++;
        CurrentMultiplier++;
        M_IsRankDirty = true;

        // The new set is already in the store, and must never reach the disk without its rank.
        SaveAll();
    }

    private static void ReplaceMission(int slot)
    {
        var old = MissionList[Slots[slot]];
        if (FirstWaitingMission() is { } next)
        {
            SaveData.ShowingNewMissionTag = true;
            Slots[slot] = next;
            MissionList[next].Progress = 0;
        }
        SaveData.SetIntSecure(SlotKeys[slot], Slots[slot]);
        old.Advance();
    }

    private static int? FirstWaitingMission()
    {
        for (int index = 0; index < MissionList.Count; index++)
        {
            if (!MissionList[index].isComplete && !Slots.Contains(index)) return index;
        }
        return null;
    }
}

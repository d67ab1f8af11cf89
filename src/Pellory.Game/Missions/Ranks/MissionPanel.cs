using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Missions.Ranks;

/// <summary>The three current missions with a skip on each, and the set and multiplier above them.</summary>
public sealed partial class MissionPanel : Component
{
    public required Label CurrentMultiplier { get; init; }

    /// <summary>The set's completed missions, out of the rank's stars.</summary>
    public required Label ProgressToNext { get; init; }

    public required Label MissionSetText { get; init; }

    /// <summary>One for each slot: A, B and C.</summary>
    public required MissionTabObject[] MissionTabs { get; init; }

    private static int[] SlotIndices => [Mission.CurrentMissionA, Mission.CurrentMissionB, Mission.CurrentMissionC];

    public void Show()
    {
        UpdateAllMissionTabs();
        SetMultiplierText();
    }

    public void UpdateAllMissionTabs()
    {
        Mission.UpdateCurrentMissionSet();
        var slots = SlotIndices;
        for (int tab = 0; tab < MissionTabs.Length; tab++) MissionTabs[tab].UpdateWithMission(Mission.MissionList[slots[tab]], resetPos: true);
    }

    public void SetMultiplierText()
    {
        CurrentMultiplier.Text = $"x{Mission.CurrentMultiplier + 1}";
        int complete = SlotIndices.Count(static index => Mission.MissionList[index].IsComplete);
        ProgressToNext.Text = $"{complete}/{Mission.Ranks[Mission.CurrentRank].StarsInLevel}";
        MissionSetText.Text = $"Set {Mission.CurrentRank} - Complete:";
    }

    public void SkipMission(Mission mission)
    {
        if (mission.Progress >= mission.Goal) return;
        if (SaveData.Coins < mission.Cost)
        {
            if (MenuManager.MenuMissions.Active) MenuManager.MenuMissions.NotEnoughMoney();
            else if (MenuManager.MenuPause.Active) MenuManager.MenuPause.NotEnoughMoney();
            return;
        }

        SaveData.Coins -= mission.Cost;
        mission.Progress = mission.Goal;
        Mission.SaveAll();
        Run(RefreshTexts());
        UpdateAllMissionTabs();
        SaveData.SaveAll();
    }

    public void FinishMissionAOnClick() => SkipFromTab(0, Mission.CurrentMissionA);

    public void FinishMissionBOnClick() => SkipFromTab(1, Mission.CurrentMissionB);

    public void FinishMissionCOnClick() => SkipFromTab(2, Mission.CurrentMissionC);

    protected override void Created()
    {
        MissionTabs[0].SkipMissionButton.Clicked = FinishMissionAOnClick;
        MissionTabs[1].SkipMissionButton.Clicked = FinishMissionBOnClick;
        MissionTabs[2].SkipMissionButton.Clicked = FinishMissionCOnClick;
    }

    private void SkipFromTab(int tab, int index)
    {
        if (!MissionTabs[tab].IsAnimating && index < Mission.MissionList.Count) SkipMission(Mission.MissionList[index]);
    }

    private IEnumerable<Wait> RefreshTexts()
    {
        yield return Wait.EndOfFrame;
        SetMultiplierText();
    }
}

using System.Globalization;
using Pellory.Engine.UI;

namespace Pellory.Game.Missions.Ranks;

/// <summary>The three current missions, as the pause screen and the missions screen show them.</summary>
public sealed class MissionPanel : Component
{
    public required Card[] Cards { get; init; }

    public void Show()
    {
        Cards[0].Show(Mission.MissionList[Mission.CurrentMissionA]);
        Cards[1].Show(Mission.MissionList[Mission.CurrentMissionB]);
        Cards[2].Show(Mission.MissionList[Mission.CurrentMissionC]);
    }

    /// <summary>One mission. <paramref name="Done"/> are the parts that show only once it is complete.</summary>
    public sealed record Card(Label Description, Image Bar, Label Progress, SceneObject[] Done)
    {
        public void Show(Mission mission)
        {
            Description.Text = Mission.GenerateDescriptionFromMission(mission);
            Bar.FillAmount = mission.Progress / mission.Goal;
            Progress.Text = string.Create(CultureInfo.InvariantCulture, $"{(int)mission.Progress:N0} / {mission.Goal:N0}");
            foreach (var part in Done) part.Active = mission.IsComplete;
        }
    }
}

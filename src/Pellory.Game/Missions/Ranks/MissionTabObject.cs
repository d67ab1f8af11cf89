/*
 * Fills one mission tab from a Mission and remembers where the tab rests. UpdateWithMission is the
 * way in for each refresh: it sets the texts, star, bar, price and skip button, and records
 * currentMission and activeStars for the completion animation. The first refresh with a real
 * mission also captures startPos, which ResetToStartPos later returns to.
 */
using System.Globalization;
using Pellory.Engine.UI;

namespace Pellory.Game.Missions.Ranks;

/// <summary>One mission of the panel: what it asks, how far it has come, and its skip or its tick.</summary>
public sealed partial class MissionTabObject
{
    /// <summary>Stands for a resting place that has not been taken yet.</summary>
    private static readonly Vector3 NotCaptured = new(0, 1000, 0);

    public required SceneObject ParentObject { get; init; }

    public required Image progressBarFill { get; init; }

    /// <summary>Its parent is the price holder, which shows and hides with it.</summary>
    public required Label costTxt { get; init; }

    public required Label Description { get; init; }

    public required Label Skip { get; init; }

    public required Label Progress { get; init; }

    public required SceneObject[] Stars { get; init; }

    public required Button SkipMissionButton { get; init; }

    public required SceneObject barHolder { get; init; }

    public required SceneObject completeTick { get; init; }

    /// <summary>Skips are refused while this is set.</summary>
    public bool IsAnimating { get; set; }

    public Mission? currentMission { get; private set; }

    public Mission? nextMission { get; private set; }

    public Vector3 startPos { get; private set; } = NotCaptured;

    public int activeStars { get; private set; }

    private SceneObject PriceHolder => costTxt.Owner.Parent!;

    public void UpdateWithMission(Mission mission, bool resetPos)
    {
        // With no mission left only the description is rewritten; currentMission, activeStars and
        // the star objects keep what the last real mission gave them.
        if (mission.Type == MissionType.NoMoreMissions)
        {
            (SkipMissionButton.Owner.Active, PriceHolder.Active, barHolder.Active) = (false, false, false);
            Description.Text = Mission.GenerateDescriptionFromMission(mission);
            completeTick.Active = false;
            return;
        }

        (SkipMissionButton.Owner.Active, PriceHolder.Active, barHolder.Active) = (true, true, true);
        // Taken once, so a later refresh in the middle of a slide cannot record a displaced
        // position as the resting place.
        if (startPos == NotCaptured) startPos = ParentObject.LocalPosition;

        bool complete = mission.Progress >= mission.Goal;
        Skip.Text = complete ? "COMPLETE" : "SKIP";
        completeTick.Active = complete;
        // Overrides the switch-on above: a mission at 50 of 50 shows its tick and "COMPLETE", with
        // neither price nor skip button.
        PriceHolder.Active = !complete;
        SkipMissionButton.Owner.Active = !complete;

        foreach (var star in Stars) star.Active = false;
        Description.Text = Mission.GenerateDescriptionFromMission(mission);
        // A mission of 3 stars lights only index 2. A count outside the array lights none and
        // leaves activeStars at its earlier value.
        if (mission.Stars - 1 is var shown && shown >= 0 && shown < Stars.Length)
        {
            Stars[shown].Active = true;
            activeStars = shown;
        }

        Progress.Text = $"{mission.Progress.ToString("N0", CultureInfo.CurrentCulture)} / {mission.Goal.ToString("N0", CultureInfo.CurrentCulture)}";
        currentMission = mission;
        if (resetPos) ResetToStartPos();

        progressBarFill.FillAmount = mission.Progress / mission.Goal;
        costTxt.Text = mission.Cost.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Needs a captured startPos, so UpdateWithMission must have run with a real mission first.
    /// Clearing IsAnimating lets skips through again.
    /// </summary>
    public void ResetToStartPos()
    {
        ParentObject.LocalPosition = startPos;
        IsAnimating = false;
    }
}

using Pellory.Game.Foundation.State;

namespace Pellory.Game.Missions.Weekly;

// The rows on screen: built once, then refreshed after every week check.
public sealed partial class WeeklyChallengeManager
{
    private const float RowScale = 0.9f;

    /// <summary>Where the rows lie under their parent: the first this far right and up, each next one a pitch lower.</summary>
    public const float RowX = 256, TopRowY = 3420, RowPitch = 350;

    public void BuildRows()
    {
        for (int i = 0; i < Rows; i++)
        {
            var row = weeklyObject(weeklyObjectParent);
            row.Owner.LocalScale = new(RowScale, RowScale, 1);
            row.Owner.LocalPosition = new(RowX, TopRowY - RowPitch * i, 1 + i);
            row.Show(i, rewardArray[i, 0], rewardArray[i, 1], rewardArray[i, 2], PictureOf(rewardArray[i, 1]));
            weeklyObjectArray[i] = row;
        }
        objectsSpawned = true;
        RefreshRows();
    }

    public void RefreshRows()
    {
        foreach (var row in weeklyObjectArray)
        {
            bool claimed = SaveData.GetWeeklyChallengeClaimed(row.ID) == 1;
            row.ShowState(claimable: !claimed && row.scoreRequired < currentWeeklyScore, claimed);
        }
    }

    private Picture? PictureOf(int type) => type >= 0 && type < rewardSpriteArray.Count ? rewardSpriteArray[type] : null;
}

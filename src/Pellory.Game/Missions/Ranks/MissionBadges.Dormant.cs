namespace Pellory.Game.Missions.Ranks;

/// <summary>An icon for each level, which nothing asks for.</summary>
public sealed class MissionBadges : Component
{
    public static MissionBadges? Instance { get; private set; }

    public required SceneObject MoreComingSoon { get; init; }

    public required Badge[] AllBadges { get; init; }

    public Dictionary<int, SceneObject> BadgeToLevel { get; } = [];

    public SceneObject GetBadgeAtLevel(int level) => BadgeToLevel.GetValueOrDefault(level, MoreComingSoon);

    protected override void Created() => Instance = this;

    protected override void Started()
    {
        foreach (var badge in AllBadges)
        {
            foreach (int level in badge.LevelsShownAt) BadgeToLevel[level] = badge.BadgeIcon;
        }
    }

    /// <summary>The levels that one icon stands for.</summary>
    public sealed record Badge(int[] LevelsShownAt, SceneObject BadgeIcon);
}

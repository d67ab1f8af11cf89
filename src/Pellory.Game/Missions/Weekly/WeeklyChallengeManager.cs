using System.Globalization;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Missions.Weekly;

/// <summary>The older weekly ladder: thirty rows of rewards that a weekly score unlocks, and the week they belong to.</summary>
public sealed partial class WeeklyChallengeManager : Component
{
    public const int Rows = 30;
    private const int DaysInWeek = 7;

    public bool objectsSpawned { get; private set; }

    /// <summary>Each row's score required, reward type and quantity.</summary>
    public int[,] rewardArray { get; } = new int[Rows, 3];

    public string rewardDataString { get; private set; } = "";

    public required UIRect weeklyObjectParent { get; init; }

    /// <summary>Builds one row under the parent.</summary>
    public required Func<UIRect, WeeklyChallengeObject> weeklyObject { get; init; }

    public WeeklyChallengeObject[] weeklyObjectArray { get; } = new WeeklyChallengeObject[Rows];

    /// <summary>Indexed by reward type.</summary>
    public required IReadOnlyList<Picture> rewardSpriteArray { get; init; }

    public int currentWeeklyScore { get; private set; }

    protected override void Created() => CheckWeek();

    protected override void AppFocusChanged(bool focused)
    {
        if (focused) CheckWeek();
    }

    /// <summary>A clock set back before the last visit, or a week that is over or never began, starts a new week.</summary>
    public void CheckWeek()
    {
        var now = Clock.UtcNow;
        string signIn = SaveData.WeeklyLastSignInDate;
        if (signIn.Length > 0 && (!SavedDate.TryParse(signIn, out var lastSignIn) || lastSignIn > now)) StartNewWeek(now);
        SaveData.WeeklyLastSignInDate = Written(now);

        string end = SaveData.WeeklyChallengeEndDate;
        if (end.Length == 0 || !SavedDate.TryParse(end, out var endDate) || now > endDate) StartNewWeek(now);

        LoadRewardData();
        if (objectsSpawned) RefreshRows();
        else BuildRows();
    }

    // Kept in the player's own way of writing dates, as this ladder always stored them.
    private static string Written(DateTime date) => date.ToString(CultureInfo.CurrentCulture);
}

/*
 * Keeps the chosen character, run statistics, tutorial flags, mission tags, weekly challenge state
 * and the player's options as entries in the preferences store. TutorialCompleted and
 * CompletedResTutorial also hold a copy in memory, which answers after the first read; the other
 * properties go to the store each time. Shopping items and weekly claims have one entry for each
 * id. Setters built on a Save helper flush at once, while the others rely on a later SaveAll.
 */
using Pellory.Game.Rewards.Characters;
using static Pellory.Engine.Storage.Preferences;

namespace Pellory.Game.Foundation.State;

// Statistics, tutorials, lists and options.
public static partial class SaveData
{
    public const float DefaultSensitivity = 0.5f;
    public const float DefaultMusicLevel = 1;
    public const float DefaultSoundLevel = 1;

    private const string ShoppingItemCurrentKey = "ShoppingItem{0}Current";
    private const string ShoppingItemTotalKey = "ShoppingItem{0}Total";
    private const string WeeklyChallengeClaimedKey = "WeeklyChallengeClaimed{0}";

    /// <summary>
    /// Null means not read yet, which is different from false: only null sends the getter to the
    /// store.
    /// </summary>
    private static bool? _tutorialCompleted;
    private static bool? _completedResTutorial;

    public static int CurrentCharacter
    {
        // WithinRoster is applied to the number on its way out, not on its way in, so the store
        // holds whatever was set.
        get => CharacterManager.WithinRoster(GetInt("CurrentCharacter"));
        set => SetInt("CurrentCharacter", value);
    }

    public static int TotalRuns { get => GetIntSecure("TotalRuns", 0); set => SaveIntSecure("TotalRuns", value); }

    /// <summary>
    /// The space belongs to the key. Unlike TotalRuns, this is not flushed when set.
    /// </summary>
    public static int PlayCount { get => GetIntSecure("Play Count", 0); set => SetIntSecure("Play Count", value); }

    public static int FurthestDistance { get => GetInt("FurthestDistance"); set => SetInt("FurthestDistance", value); }

    public static int MostCoins { get => GetInt("MostCoins"); set => SetInt("MostCoins", value); }

    public static int TotalDistance { get => GetInt("TotalDistance"); set => SetInt("TotalDistance", value); }

    public static int TotalCoins { get => GetInt("TotalCoins"); set => SetInt("TotalCoins", value); }

    /// <summary>
    /// Stored as an int: the cast drops the fraction, so 1234.9 reads back as 1234. Above
    /// 16,777,216 a float cannot hold every whole number, so the value read may also be rounded.
    /// </summary>
    public static float BestScore { get => GetInt("BestScore"); set => SetInt("BestScore", (int)value); }

    public static bool TutorialCompleted
    {
        get => _tutorialCompleted ??= GetBoolSecure("TutorialCompleted");
        // SetCached changes the copy along with the entry, so CachedTutorialCompleted, and with it
        // the scoring in TempData, sees the new value at once.
        set => SetCached("TutorialCompleted", out _tutorialCompleted, value);
    }

    public static bool CompletedResTutorial
    {
        get => _completedResTutorial ??= GetBoolSecure("CompletedResTutorial");
        set => SetCached("CompletedResTutorial", out _completedResTutorial, value);
    }

    public static bool CompletedChestTutorial { get => GetBoolSecure("compChestTut"); set => SaveBoolSecure("compChestTut", value); }

    public static bool ShoppingTutorialComplete
    {
        get => GetBoolSecure("ShoppingTutorialComplete");
        set => SetBoolSecure("ShoppingTutorialComplete", value);
    }

    public static bool ShowingNewMissionTag
    {
        // True by default, so the tag shows on a new save until false is stored.
        get => GetBoolSecure("ShowingNewMissionTag", true);
        set => SaveBoolSecure("ShowingNewMissionTag", value);
    }

    public static bool ShowingNewDailyMissionTag
    {
        get => GetBoolSecure("ShowingNewDailyMissionTag", true);
        set => SaveBoolSecure("ShowingNewDailyMissionTag", value);
    }

    public static int CoinsThisWeek { get => GetInt("CoinsThisWeek"); set => SetInt("CoinsThisWeek", value); }

    public static int WeeklyScore { get => GetInt("WeeklyScore"); set => SetInt("WeeklyScore", value); }

    public static string WeeklyChallengeEndDate
    {
        // Kept as plain text; the date format is up to the code that sets it.
        get => GetText("WeeklyChallengeEndDate");
        set => SetText("WeeklyChallengeEndDate", value);
    }

    public static string WeeklyLastSignInDate { get => GetText("WeeklyLastSignInDate"); set => SetText("WeeklyLastSignInDate", value); }

    public static string NotificationLastOpenDate
    {
        get => GetText("NotificationLastOpenDate");
        set => SetText("NotificationLastOpenDate", value);
    }

    public static float Sensitivity { get => GetFloat("Sensitivity", DefaultSensitivity); set => SetFloat("Sensitivity", value); }

    public static float Music { get => GetFloat("Music", DefaultMusicLevel); set => SetFloat("Music", value); }

    public static float Sound { get => GetFloat("Sound", DefaultSoundLevel); set => SetFloat("Sound", value); }

    /// <summary>False until <see cref="TutorialCompleted"/> has been read or written.</summary>
    internal static bool CachedTutorialCompleted => _tutorialCompleted == true;

    /// <summary>-1 for an item that was never set up.</summary>
    public static int GetShoppingItemCurrent(int id) => GetInt(Numbered(ShoppingItemCurrentKey, id), -1);

    public static void SetShoppingItemCurrent(int id, int value) => SetInt(Numbered(ShoppingItemCurrentKey, id), value);

    /// <summary>
    /// An item that was never set up has a total of 10 beside a current value of -1, so check the
    /// current value before comparing the two.
    /// </summary>
    public static int GetShoppingItemTotal(int id) => GetInt(Numbered(ShoppingItemTotalKey, id), 10);

    public static void SetShoppingItemTotal(int id, int value) => SetInt(Numbered(ShoppingItemTotalKey, id), value);

    public static int GetWeeklyChallengeClaimed(int id) => GetInt(Numbered(WeeklyChallengeClaimedKey, id));

    public static void SetWeeklyChallengeClaimed(int id, int claimed) => SetInt(Numbered(WeeklyChallengeClaimedKey, id), claimed);

    public static string GetRewardData() => GetText("WeeklyRewardData");

    public static void SetRewardData(string data) => SetText("WeeklyRewardData", data);
}

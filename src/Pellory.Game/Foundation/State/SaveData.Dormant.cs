/*
 * Stores unlock flags, one-off flags, event and daily-reward progress and some item counts in the
 * preferences store, each member fixing the key and form of its entry. Flags use the secure bool
 * calls, which hide the key, while TokenOne and EventDaysCompleted use the secure int calls, which
 * also keep a check copy. Numbered entries build their key from a pattern and an id. Setters that
 * go through a Save helper flush the store at once; those that only set leave that to a later
 * SaveAll.
 */
using static Pellory.Engine.Storage.Preferences;

namespace Pellory.Game.Foundation.State;

// Entries that nothing reads or writes.
public static partial class SaveData
{
    /// <summary>
    /// Names two entries at once: the number lies under the scrambled form of this text, and its
    /// check copy under the text itself. Changing it would lose both.
    /// </summary>
    public const string TokenOneKey = "tokenOneKey";
    public const string FacebookLikeKey = "liktK";
    public const string TwitterLikeKey = "likfK";

    /// <summary>
    /// Numbered puts the id in place of {0} and keeps the finished key, so id 7 gives
    /// CATADPROGRESS7. A changed pattern no longer finds what was stored under the old one.
    /// </summary>
    private const string CatAdProgressKey = "CATADPROGRESS{0}";
    private const string RewardCollectedKey = "RewardCollected{0}";
    private const string ChallengeProgressKey = "ChallengeProgress{0}";
    private const string RewardEarnedKey = "WeeklyRewardEarned{0}";

    private static int? _coinMultiplier;

    public static bool CharacterOneUnlocked
    {
        // The default is true, so the first character is unlocked before anything has been stored;
        // the other seven fall back to false.
        get => GetBoolSecure("CharacterOneUnlocked", true);
        set => SetBoolSecure("CharacterOneUnlocked", value);
    }

    public static bool CharacterTwoUnlocked
    {
        get => GetBoolSecure("CharacterTwoUnlocked");
        set => SetBoolSecure("CharacterTwoUnlocked", value);
    }

    public static bool CharacterThreeUnlocked
    {
        get => GetBoolSecure("CharacterThreeUnlocked");
        set => SetBoolSecure("CharacterThreeUnlocked", value);
    }

    public static bool CharacterFourUnlocked
    {
        get => GetBoolSecure("CharacterFourUnlocked");
        set => SetBoolSecure("CharacterFourUnlocked", value);
    }

    public static bool CharacterFiveUnlocked
    {
        get => GetBoolSecure("CharacterFiveUnlocked");
        set => SetBoolSecure("CharacterFiveUnlocked", value);
    }

    public static bool CharacterSixUnlocked
    {
        get => GetBoolSecure("CharacterSixUnlocked");
        set => SetBoolSecure("CharacterSixUnlocked", value);
    }

    public static bool CharacterSevenUnlocked
    {
        get => GetBoolSecure("CharacterSevenUnlocked");
        set => SetBoolSecure("CharacterSevenUnlocked", value);
    }

    public static bool CharacterEightUnlocked
    {
        get => GetBoolSecure("CharacterEightUnlocked");
        set => SetBoolSecure("CharacterEightUnlocked", value);
    }

    public static bool Tweeted { get => GetBoolSecure("Tweeted"); set => SetBoolSecure("Tweeted", value); }

    public static bool Facebooked { get => GetBoolSecure("Facebooked"); set => SetBoolSecure("Facebooked", value); }

    public static bool BoughtResourcePack { get => GetBoolSecure("BoughtResourcePack"); set => SetBoolSecure("BoughtResourcePack", value); }

    public static bool FirstOpen { get => GetBoolSecure("FirstOpen"); set => SetBoolSecure("FirstOpen", value); }

    public static int EventDaysCompleted
    {
        // Zero is returned also when the stored number and its check copy disagree.
        get => GetIntSecure("EventDaysCompleted", 0);
        set => SaveIntSecure("EventDaysCompleted", value);
    }

    public static string PrevEventDate { get => GetText("PrevEventDate"); set => SaveText("PrevEventDate", value); }

    public static int TokenOne
    {
        get => GetIntSecure(TokenOneKey, 0);
        set
        {
            // Comes before the save, as the change is measured from the number still stored: going
            // from 3 to 5 reports 2.
            ReportItem("Token", value - TokenOne);
            SaveIntSecure(TokenOneKey, value);
        }
    }

    public static int TimeSlow { get => GetInt("TimeSlow"); set => SetInt("TimeSlow", value); }

    public static int TripleValue { get => GetInt("TripleValue"); set => SetInt("TripleValue", value); }

    public static int UnopenedMegaBoxes { get => GetInt("UnopenedMegaBoxes"); set => SetInt("UnopenedMegaBoxes", value); }

    public static int chestsOpened { get => GetInt("chestsOpened"); set => SetInt("chestsOpened", value); }

    public static int CoinMultiplier
    {
        // Asks the store once. A direct write to the CoinMultiplier key would go unseen
        // afterwards, so changes must come through the setter.
        get => _coinMultiplier ??= GetInt("CoinMultiplier");
        set => SetCached("CoinMultiplier", out _coinMultiplier, value);
    }

    public static string DailyStartDate { get => GetText("DailyStartDate"); set => SetText("DailyStartDate", value); }

    public static string LastSignInDate { get => GetText("LastSignInDate"); set => SetText("LastSignInDate", value); }

    public static string LastDeadline { get => GetText("LastDeadline"); set => SetText("LastDeadline", value); }

    /// <summary>
    /// The key differs from the property name and has to stay, or the stored time is lost.
    /// </summary>
    public static string NextRewardTime { get => GetText("NextRewardDeadline"); set => SetText("NextRewardDeadline", value); }

    public static int CurrentDay { get => GetInt("currentDay"); set => SetInt("currentDay", value); }

    /// <summary>
    /// Indexes start at 1, so 0, 9 and negative numbers count as locked.
    /// </summary>
    public static bool CharacterUnlocked(int index) => index switch
    {
        1 => CharacterOneUnlocked,
        2 => CharacterTwoUnlocked,
        3 => CharacterThreeUnlocked,
        4 => CharacterFourUnlocked,
        5 => CharacterFiveUnlocked,
        6 => CharacterSixUnlocked,
        7 => CharacterSevenUnlocked,
        8 => CharacterEightUnlocked,
        _ => false,
    };

    public static int GetCatAdProgress(int id) => GetInt(Numbered(CatAdProgressKey, id));

    /// <summary>
    /// Adds to the stored progress instead of replacing it, then flushes: with 2 stored, passing 3
    /// leaves 5.
    /// </summary>
    public static void SetCatAdProgress(int id, int addValue) => SaveInt(Numbered(CatAdProgressKey, id), GetCatAdProgress(id) + addValue);

    public static int GetRewardCollected(int day) => GetInt(Numbered(RewardCollectedKey, day));

    /// <summary>
    /// Replaces the stored value, unlike SetCatAdProgress, and does not flush.
    /// </summary>
    public static void SetRewardCollected(int day, int value) => SetInt(Numbered(RewardCollectedKey, day), value);

    public static int GetChallengeProgress(int id) => GetInt(Numbered(ChallengeProgressKey, id));

    public static void SetChallengeProgress(int id, int progress) => SetInt(Numbered(ChallengeProgressKey, id), progress);

    public static int GetRewardEarned(int id) => GetInt(Numbered(RewardEarnedKey, id));

    public static void SetRewardEarned(int id, int value) => SetInt(Numbered(RewardEarnedKey, id), value);

    private static void SaveText(string key, string value)
    {
        SetText(key, value);
        SaveAll();
    }
}

using Pellory.Engine.Storage;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Missions.DailyWord;

/// <summary>The word of the day, whose letters are collected on the track, and the five-day streak that it pays.</summary>
public sealed partial class DailyTaskManager : Component
{
    private const string CurrentWordKey = "CurrentWord";
    private const string CurrentDayKey = "CurrentDay";
    private const string NumLettersKey = "NumLetters";
    private const string StartingDateKey = "StartingDate";
    private const string TimeOfLastCheckKey = "TimeOfLastCheck";
    private const string LastDateClaimedKey = "Daily Task Manager (DailyTaskManager): Last Date Claimed";

    /// <summary>The date is compared at most this often.</summary>
    private const double CheckSeconds = 10;

    public static DailyTaskManager? Manager { get; private set; }

    /// <summary>Whether letters of today's word are still to be found.</summary>
    public static bool SpawningLetters { get; set; } = true;

    /// <summary>Coins for completing each day of the streak; the fifth pays a chest instead.</summary>
    public static int[] Rewards { get; } = [500, 750, 1050, 1500, 0];

    public required Template LetterPrefab { get; init; }

    /// <summary>Its main texture shows the letter that is on the track.</summary>
    public required Material letterMat { get; init; }

    public required DailyTaskPanel dailyTaskPanel { get; init; }

    public Texture? m_CurrentTexture { get; private set; }

    public string m_CurrentWord { get; set; } = "";

    /// <summary>How many of the word's letters have been found, from its start.</summary>
    public int m_WordLetterIndex { get; set; }

    /// <summary>Days completed in this streak, 0 to 5.</summary>
    public int CurrentDay { get; set; }

    /// <summary>Whole UTC days from the streak's first date to today.</summary>
    public int DaysSinceStarting { get; private set; }

    public DateTime DateOfStartingTaskStreak { get; set; }

    public DateTime TimeOfLastCheck { get; set; }

    public DateTime LastDateClaimed
    {
        get => Preferences.HasKey(LastDateClaimedKey) ? SavedDate.Parse(Preferences.GetText(LastDateClaimedKey)) : Clock.UtcNow.Date.AddDays(-1);
        set => Preferences.SetText(LastDateClaimedKey, SavedDate.Format(value));
    }

    public string GetCurrentProgress() => m_CurrentWord[..m_WordLetterIndex];

    public void Save()
    {
        Preferences.SetText(CurrentWordKey, m_CurrentWord);
        Preferences.SetInt(CurrentDayKey, CurrentDay);
        Preferences.SetInt(NumLettersKey, m_WordLetterIndex);
        Preferences.SetText(StartingDateKey, SavedDate.Format(DateOfStartingTaskStreak));
        Preferences.SetText(TimeOfLastCheckKey, SavedDate.Format(TimeOfLastCheck));
        SaveData.SaveAll();
    }

    protected override void Created()
    {
        Manager = this;
        Load();
        CheckForWordReset();
        CheckForStreakReset();
        MenuManager.onUpdate += OnUpdate;
    }

    protected override void Destroyed() => MenuManager.onUpdate -= OnUpdate;

    private void Load()
    {
        TimeOfLastCheck = DateOfStartingTaskStreak = Clock.UtcNow;
        if (Preferences.HasKey(TimeOfLastCheckKey)) TimeOfLastCheck = SavedDate.Parse(Preferences.GetText(TimeOfLastCheckKey));
        if (Preferences.HasKey(StartingDateKey)) DateOfStartingTaskStreak = SavedDate.Parse(Preferences.GetText(StartingDateKey));
        m_WordLetterIndex = Preferences.GetInt(NumLettersKey);
        m_CurrentWord = Preferences.GetText(CurrentWordKey);
        CurrentDay = Preferences.GetInt(CurrentDayKey);
    }

    private void OnUpdate() => CheckForWordReset();
}

using Pellory.Game.Foundation.State;
using Pellory.Game.Rewards.Characters;

namespace Pellory.Game.Missions.DailyWord;

// Which word is today's, and which day of the streak today is.
public sealed partial class DailyTaskManager
{
    private const int StreakDays = 5;

    /// <summary>Draws a word when there is none, and another once the UTC date has changed.</summary>
    public void CheckForWordReset()
    {
        if (m_CurrentWord.Length == 0)
        {
            ResetWord();
            return;
        }
        var now = Clock.UtcNow;
        if ((now - TimeOfLastCheck).TotalSeconds <= CheckSeconds) return;
        if (now.Date != TimeOfLastCheck.Date)
        {
            ResetWord();
            CheckForStreakReset();
        }
        TimeOfLastCheck = now;
    }

    /// <summary>A missed date, or a date after the fifth day, starts the streak again; a completed today stops the letters.</summary>
    public void CheckForStreakReset()
    {
        DaysSinceStarting = (Clock.UtcNow.Date - DateOfStartingTaskStreak.Date).Days;
        if (DaysSinceStarting > CurrentDay) RestartStreak();
        else if (DaysSinceStarting < CurrentDay) SpawningLetters = false;
        else if (DaysSinceStarting >= StreakDays) RestartStreak();
    }

    public void ResetWord()
    {
        m_CurrentWord = Dice.Pick(CharacterManager.GameProfile.dailyWords);
        SaveData.ShowingNewDailyMissionTag = true;
        m_WordLetterIndex = 0;
        SpawningLetters = true;
        CheckForStreakReset();
        Save();
    }

    private void RestartStreak()
    {
        CurrentDay = 0;
        DateOfStartingTaskStreak = Clock.UtcNow;
        dailyTaskPanel.ResetDays();
        ResetWord();
        CheckForStreakReset();
    }
}

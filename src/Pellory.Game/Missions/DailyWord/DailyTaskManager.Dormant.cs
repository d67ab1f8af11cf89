/*
 * Reports the daily word's progress without changing it, except LettersCollectedSinceLastCheck,
 * which clears the flag that AwardLetter sets and so suits a single caller.
 */
namespace Pellory.Game.Missions.DailyWord;

public sealed partial class DailyTaskManager
{
    /// <summary>
    /// With no claim stored, LastDateClaimed gives yesterday, so this is false.
    /// </summary>
    public bool TodayComplete => LastDateClaimed.Date >= Clock.UtcNow.Date;

    public string GetCurrentWord() => m_CurrentWord;

    public int GetNumLettersCollected() => m_WordLetterIndex;

    public int GetCurrentDayIntoStreak() => DaysSinceStarting;

    public int GetDaysCompleted() => CurrentDay;

    public bool WordAvailable() => SpawningLetters;

    /// <summary>Whether a letter was collected since the last call.</summary>
    public bool LettersCollectedSinceLastCheck()
    {
        bool collected = _letterCollected;
        _letterCollected = false;
        return collected;
    }
}

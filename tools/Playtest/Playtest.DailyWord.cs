using Pellory.Game.Missions.DailyWord;

namespace Pellory.Playtesting;

// The daily word's streak, arranged without playing the days before.
public sealed partial class Playtest
{
    /// <summary>Makes today day <paramref name="day"/> of a streak, counted from 0, with every earlier day complete.</summary>
    public void SetDailyStreak(int day, string word, int lettersFound)
    {
        var daily = DailyTaskManager.Manager!;
        daily.dailyTaskPanel.ResetDays();
        for (int i = 0; i < day; i++) daily.dailyTaskPanel.SetTodayComplete();
        (daily.CurrentDay, daily.DateOfStartingTaskStreak) = (day, Calendar.GetUtcNow().UtcDateTime.AddDays(-day));
        daily.CheckForStreakReset();
        SetDailyWord(word, lettersFound);
    }

    /// <summary>Collects the rest of today's word, as the runner would.</summary>
    public void FinishDailyWord()
    {
        var daily = DailyTaskManager.Manager!;
        while (DailyTaskManager.SpawningLetters) daily.AwardLetter();
        Step();
    }
}

using Pellory.Engine.UI;
using Pellory.Game.Menus.Stack;

namespace Pellory.Game.Missions.DailyWord;

/// <summary>The daily word on the missions screen: the word, the five days of the streak, today's prize and the time left.</summary>
public sealed partial class DailyTaskPanel : Component
{
    private const string DayTextName = "Day Text (TMP)";
    private const string PrizeTextName = "Prize Text (TMP)";

    /// <summary>Its children are the day tiles, in streak order.</summary>
    public required UIRect days { get; init; }

    /// <summary>Its children are the prize pictures, one for each day tile, in the same order.</summary>
    public required UIRect rewards { get; init; }

    public required Label timeRemainingLabel { get; init; }

    public required Label dailyWord { get; init; }

    public required Label rewardTitleText { get; init; }

    public required Label prizeText { get; init; }

    public required SceneObject lettersHold { get; init; }

    /// <summary>Takes the word's place once today's word is done.</summary>
    public required SceneObject tommorow { get; init; }

    public required SceneObject rewardHold { get; init; }

    /// <summary>The highlighted day.</summary>
    public int daysIntoStreak { get; private set; }

    public readonly List<Day> _dayList = [];

    private int _previousSecond = -1;
    private bool _daysInitialised;

    public void InitialiseDays()
    {
        if (_daysInitialised) return;
        _daysInitialised = true;
        for (int i = 0; i < days.Children.Count; i++)
        {
            var tile = days.Children[i];
            var day = new Day(i, tile, tile.FindAllInChildren<Image>(includeInactive: true), LabelOf(tile, DayTextName), LabelOf(tile, PrizeTextName));
            if (day._dayText is null || day._prizeText is null) Log.Error($"{this}: Issue in acquiring daily task, day images and texts.");
            _dayList.Add(day);
        }
    }

    public void UpdateLetters()
    {
        bool open = DailyTaskManager.SpawningLetters;
        dailyWord.Owner.Active = lettersHold.Active = open;
        tommorow.Active = !open;
        if (open && DailyTaskManager.Manager is { } daily) dailyWord.Text = DailyWordText.Of(daily.m_CurrentWord.ToUpperInvariant(), daily.m_WordLetterIndex);
    }

    public void UpdateTabs()
    {
        if (DailyTaskManager.Manager is not { } daily) return;
        foreach (var picture in rewards.Children) picture.Active = false;
        daysIntoStreak = daily.DaysSinceStarting;
        prizeText.Owner.Active = rewardHold.Active = true;
        for (int i = 0; i < _dayList.Count; i++)
        {
            var day = _dayList[i];
            bool completed = day.Completed;
            day.GreyOut(false);
            day.Today = daysIntoStreak == day.id;
            day.SetDaytext($"Day {i + 1}");
            if (day.Today) ShowToday(i, completed);
            else if (completed) day.GreyOut(true);
        }
    }

    public void SetTodayComplete()
    {
        InitialiseDays();
        if (_dayList.Find(day => !day.Completed) is { } first) first.Completed = true;
        if (DailyTaskManager.Manager is { } daily) daily.LastDateClaimed = Clock.UtcNow;
    }

    public void ResetDays()
    {
        InitialiseDays();
        foreach (var day in _dayList) day.Completed = false;
        if (DailyTaskManager.Manager is { } daily) daily.LastDateClaimed = Clock.UtcNow.AddDays(-1);
    }

    protected override void Started() => MenuManager.onUpdate += UpdateTimer;

    protected override void Destroyed() => MenuManager.onUpdate -= UpdateTimer;

    protected override void AppPauseChanged(bool paused) => UpdateTabs();

    private static Label? LabelOf(SceneObject tile, string name) => tile.Child(name)?.Find<Label>();

    /// <summary>Today's prize, or once today is done, tomorrow's.</summary>
    private void ShowToday(int index, bool completed)
    {
        var today = _dayList[index];
        today.SetDaytext("Today");
        rewardTitleText.Text = "Win:";
        prizeText.Text = today.prize;
        ShowPrizePicture(today.id, !completed);
        if (!completed) return;

        today.GreyOut(true);
        var next = _dayList[(index + 1) % _dayList.Count];
        prizeText.Text = next.prize;
        rewardTitleText.Text = "Come back and win:";
        ShowPrizePicture(next.id, true);
    }

    private void ShowPrizePicture(int index, bool shown)
    {
        if (index < rewards.Children.Count) rewards.Children[index].Active = shown;
    }

    /// <summary>Hours, minutes and seconds to the next UTC midnight, written once a second.</summary>
    private void UpdateTimer()
    {
        var now = Clock.UtcNow;
        var remaining = now.Date.AddDays(1) - now;
        if (remaining.Seconds == _previousSecond) return;
        _previousSecond = remaining.Seconds;
        timeRemainingLabel.Text = $"{remaining.Hours:00}:{remaining.Minutes:00}:{remaining.Seconds:00}";
    }
}

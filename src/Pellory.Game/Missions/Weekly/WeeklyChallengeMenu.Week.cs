using Pellory.Engine.Storage;
using Pellory.Engine.UI;
using Pellory.Game.Foundation.State;
using Pellory.Game.Foundation.Utilities;

namespace Pellory.Game.Missions.Weekly;

// When the week ends, how much of it is left, and what happens once it is over.
public sealed partial class WeeklyChallengeMenu
{
    private const string WeekEndKey = "Weekly (WeeklyChallengeMenu): Last Weekly Reset";
    private const int DaysInWeek = 7;
    private const int HoursInWeek = 168;
    private const float TimerGreen = 0.92156863f, TimerBlue = 0.015686275f;

    private const string Reset = "Reset";

    private int _shownHours = int.MinValue;
    private (string? Unit, int Count) _shownTime = ("", -1);

    private DateTime WeekEnd
    {
        get
        {
            var oneMinuteAgo = Clock.UtcNow.AddMinutes(-1);
            if (!Preferences.HasKey(WeekEndKey)) return oneMinuteAgo;
            try
            {
                return SavedDate.Parse(Preferences.GetText(WeekEndKey));
            }
            catch (Exception)
            {
                Log.Error($"{this}: Unable to convert last weekly reset date.");
                return oneMinuteAgo;
            }
        }
        set => Preferences.SetText(WeekEndKey, SavedDate.Format(value));
    }

    /// <summary>Once the week is over: no coins, a fresh ladder, and an end on the first week boundary after now.</summary>
    public void CheckRollover()
    {
        var end = WeekEnd;
        var now = Clock.UtcNow;
        if (end > now) return;

        SaveData.CoinsThisWeek = 0;
        GenerateClaims();
        double days = (now - end).TotalDays;
        WeekEnd = end.AddDays(DaysInWeek * Math.Max(1, Math.Floor(days / DaysInWeek) + 1));
        SaveData.SaveAll();
    }

    public TimeSpan GetTimeRemaining(Label label)
    {
        var span = WeekEnd - Clock.UtcNow;
        Write(label, Countdown(span));
        return span;
    }

    /// <summary>The largest whole unit left; none once the week is over.</summary>
    private static (string? Unit, int Count) Countdown(TimeSpan span) => span switch
    {
        { TotalDays: >= 1 } => ("Days", (int)span.TotalDays),
        { TotalHours: >= 1 } => ("Hours", (int)span.TotalHours),
        { TotalMinutes: >= 1 } => ("Mins", (int)span.TotalMinutes),
        { TotalSeconds: >= 1 } => ("Secs", (int)span.TotalSeconds),
        _ => (null, 0),
    };

    private void Write(Label label, (string? Unit, int Count) time)
    {
        try
        {
            label.Text = time.Unit is null ? Reset : $"{time.Count} {time.Unit}";
        }
        catch (Exception)
        {
            label.Text = "Error";
            Log.Error($"{this}: Error in displaying timer text.");
        }
    }

    /// <summary>The bar fills as the week passes, and turns from yellow to red; the label is written only when what it says changes.</summary>
    private void UpdateTimer()
    {
        var span = WeekEnd - Clock.UtcNow;
        var time = Countdown(span);
        if (time != _shownTime)
        {
            _shownTime = time;
            Write(timerText, time);
        }

        int hours = (int)span.TotalHours;
        if (hours == _shownHours) return;
        _shownHours = hours;
        float elapsed = MathF.Abs((float)hours / HoursInWeek - 1);
        timerFill.FillAmount = elapsed;
        float left = 1 - MathF.Min(elapsed, 1);
        timerFill.Color = new Color(1, TimerGreen * left, TimerBlue * left, 1);
    }
}

namespace Pellory.Game.Foundation.Utilities;

/// <summary>The weekend sale's calendar, on the UTC clock: whether it is on, and how long until it ends or comes again.</summary>
public static class SaleManager
{
    private const int DaysInWeek = 7;

    public static bool IsSaleDay => Clock.UtcNow.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    /// <summary>The time until the Monday that ends the sale.</summary>
    public static string TimeUntilSaleEnd => TimeUntilMidnightOf(DayOfWeek.Monday);

    /// <summary>The time until the Saturday that begins the next sale.</summary>
    public static string TimeUntilNextSale => TimeUntilMidnightOf(DayOfWeek.Saturday);

    /// <summary>The date moved on to the next such weekday: a week on when it falls on that weekday already.</summary>
    public static DateTime Next(DateTime date, DayOfWeek weekday)
    {
        int days = ((int)weekday - (int)date.DayOfWeek + DaysInWeek) % DaysInWeek;
        return date.AddDays(days == 0 ? DaysInWeek : days);
    }

    private static string TimeUntilMidnightOf(DayOfWeek weekday)
    {
        var now = Clock.UtcNow;
        var span = Next(now.Date, weekday) - now;
        return $"{span.Days} DAYS {span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
    }
}

namespace VodoRizi.Runtime;

/// <summary>The one rule of the daily features: a new day begins at midnight on the device's calendar.</summary>
public static class LocalDay
{
    /// <summary>The first midnight after a moment.</summary>
    public static DateTime EndOf(DateTime moment) => moment.Date.AddDays(1);

    /// <summary>Whether the day of that moment has ended.</summary>
    public static bool IsOver(DateTime moment) => Clock.Now.Date > moment.Date;

    /// <summary>Whether the moment falls on a day that has not come, as a clock that was set ahead leaves it. Such a
    /// stamp counts as today's, so that the next real day is a new one.</summary>
    public static bool IsAhead(DateTime moment) => moment.Date > Clock.Now.Date;
}

namespace VodoRizi.Runtime;

/// <summary>The one rule of the daily features: a new day begins at midnight on the device's calendar.</summary>
public static class LocalDay
{
    /// <summary>The first midnight after a moment.</summary>
    public static DateTime EndOf(DateTime moment) => moment.Date.AddDays(1);

    /// <summary>Whether the day of that moment has ended.</summary>
    public static bool IsOver(DateTime moment) => Clock.Now.Date > moment.Date;
}

/*
 * Register schedules a single notification for when the store fills and two repeating ones, whose
 * first moments come from DailyMoments. The platform takes delays in milliseconds, so each moment
 * is turned into its distance from one shared reading of the clock.
 */
namespace VodoRizi.Runtime;

/// <summary>The notifications that call the player back: when the offline store is full, then twice a day.</summary>
internal static class OffLineReminders
{
    private const int StoreFullId = 0;
    private const int MorningId = 1;
    private const int EveningId = 2;

    private static readonly TimeSpan s_Morning = new(8, 0, 5);
    private static readonly TimeSpan s_Evening = new(18, 0, 5);

    public static void Register(TimeSpan untilFull)
    {
        try
        {
            var platform = PlatformManager.GetInstance();
            var title = GameEntry.Table.Language.GetString(TextIds.NotificationTitle);
            var text = GameEntry.Table.Language.GetString(TextIds.NotificationText);
            platform.SetNotifaction(StoreFullId, (int)untilFull.TotalMilliseconds, title, "", text);

            var now = Clock.Now;
            var (morning, evening) = DailyMoments(now, now + untilFull);
            foreach (var (id, moment) in new[] { (MorningId, morning), (EveningId, evening) })
            {
                // A moment that is not ahead of now is left out.
                if ((int)(moment - now).TotalMilliseconds is > 0 and var delay)
                    platform.SetRepeatingNotifaction(id, delay, title, "", text);
            }
        }
        catch (Exception exception)
        {
            // The failure ends here in the log, so the caller's handling of the pause goes on.
            GameEntry.Logger.Error("注册本地推送错误:{0}", exception.Message);
        }
    }

    /// <summary>
    /// If it is 10:00 and the store fills at 12:00, the morning call falls on tomorrow at 8:00:05
    /// and the evening call on today at 18:00:05.
    /// </summary>
    internal static (DateTime Morning, DateTime Evening) DailyMoments(DateTime now, DateTime full)
    {
        var tomorrow = now.Date.AddDays(1);
        return (
            (full.Hour < s_Morning.Hours ? full.Date : tomorrow) + s_Morning,
            (full.Hour < s_Evening.Hours ? full.Date : tomorrow) + s_Evening);
    }
}

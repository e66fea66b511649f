/*
 * Decides from one stored setting whether this launch is reported, and as what. Send reads the
 * setting: the Never mark means a new player, while any other value goes to IsReportDue, which
 * accepts an empty string or a stamp from an earlier day. Both reporting branches then store the
 * present time; a launch that isn't due leaves the old stamp alone. ProcedureLaunch calls
 * ForgetLaunches when no account is stored, before ProcedureMain calls Send.
 */
using System.Globalization;

namespace VodoRizi.Runtime;

/// <summary>Tells the analytics of a new player, and of a returning player's progress on the first launch of each day.</summary>
internal static class LaunchReport
{
    private const string Never = "-1";
    private const int NewUser = 1;
    private const int ReturningUser = 2;

    public static void ForgetLaunches() => GameEntry.Setting.SetString(EGameConfig.FirstLauchTime, Never);

    public static void Send()
    {
        var lastLaunch = GameEntry.Setting.GetString(EGameConfig.FirstLauchTime, Never);
        if (lastLaunch == Never)
        {
            GameEntry.Logger.Info("从来没有启动过，默认为新用户");
            PlatformManager.GetInstance().LogEventNewUser(NewUser);
        }
        else if (IsReportDue(lastLaunch))
        {
            SendProgress();
        }
        else
        {
            return;
        }

        // Written with the invariant culture because IsReportDue parses it that way.
        var now = Clock.Now.Ticks.ToString(CultureInfo.InvariantCulture);
        GameEntry.Setting.SetString(EGameConfig.FirstLauchTime, now);
        GameEntry.Logger.Info("上传完数据后，保存的时间戳:{0}", now);
    }

    private static bool IsReportDue(string lastLaunch)
    {
        GameEntry.Logger.Info("已经启动过或者老用户更新");
        GameEntry.Logger.Info("dateStr:{0}", lastLaunch);
        if (lastLaunch == "")
        {
            GameEntry.Logger.Info("老用户，之前没有设置过，需要上传数据");
            return true;
        }

        GameEntry.Logger.Info("已经启动过，需要判断是否是当天第一次启动");
        // The range test guards the DateTime constructor below, which throws on ticks outside it.
        if (!long.TryParse(lastLaunch, CultureInfo.InvariantCulture, out var ticks)
            || ticks < 0 || ticks > DateTime.MaxValue.Ticks)
        {
            GameEntry.Logger.Info("解析时间戳错误");
            return false;
        }

        // Compares dates, not hours: a stamp of 23:59 yesterday is due at 00:01 today.
        var isNewDay = DateOnly.FromDateTime(new DateTime(ticks)) < DayCalendar.Today;
        GameEntry.Logger.Info(isNewDay ? "当天首次启动，上传用户数据" : "非当天第一次启动");
        return isNewDay;
    }

    private static void SendProgress()
    {
        var platform = PlatformManager.GetInstance();
        platform.LogEventNewUser(ReturningUser);
        platform.LogEventQueryFinishRole(HumanLogger.QueryFinishRole());
        platform.LogEventQueryUnFinishRole(HumanLogger.QueryUnFinishRole());
        platform.LogEventQueryAllSkill(HumanLogger.QueryAllSkill());
    }
}

namespace VesmoraPlatform;

// The remote switches. Until a fetch has succeeded they read as their defaults.
public sealed partial class AnalyticsManager
{
    private static IRemoteConfigService Remote =>
        HostBridge.Host?.RemoteConfig ?? throw new InvalidOperationException("There is no remote-configuration service.");

    public void InitRemoteConfig()
    {
        try
        {
            GameEntry.Logger.Info("****** InitRemoteConfig begin");
            Remote.SetDefaults(new OrderedDictionary<string, object>
            {
                [RemoteSwitch.Interstitials] = RemoteSwitch.Unset,
                [RemoteSwitch.LaterInterval] = RemoteSwitch.Unset,
                [RemoteSwitch.FirstDayInterval] = RemoteSwitch.Unset,
                [RemoteSwitch.Probe] = "mavtest",
            });
            GameEntry.Logger.Info("****** InitRemoteConfig test_str {0}", Remote.GetText(RemoteSwitch.Probe));
            Remote.Fetch(TimeSpan.Zero).ContinueWith(
                FetchComplete, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
            GameEntry.Logger.Info("****** InitRemoteConfig end");
        }
        catch (Exception error)
        {
            GameEntry.Logger.Error(error.Message);
        }
    }

    public long getRemoteConfigValueByLong(string strKey)
    {
        try
        {
            var value = Remote.GetNumber(strKey);
            GameEntry.Logger.Info("****** RemoteConfig strKey {0} Valude {1}", strKey, value);
            return value;
        }
        catch (Exception error)
        {
            GameEntry.Logger.Error("获取远程控制值错误:" + error.Message);
            return 0;
        }
    }

    /// <summary>Activates what was fetched. It may run on a thread of the service.</summary>
    private static void FetchComplete(Task task)
    {
        ThreadInfo(task.Status switch
        {
            TaskStatus.Canceled => "****** RemoteConfig Fetch canceled.",
            TaskStatus.Faulted => "****** RemoteConfig Fetch encountered an error.",
            _ => "****** RemoteConfig Fetch completed successfully!",
        });

        switch (Remote.LastFetch)
        {
            case { Status: FetchStatus.Pending }:
                ThreadInfo("****** RemoteConfig  Latest Fetch call still pending.");
                break;
            case { Status: FetchStatus.Success } fetch:
                Remote.Activate();
                ThreadInfo($" ****** RemoteConfig  Last Fetch Date: {fetch.Time:s}");
                ThreadInfo(" ****** RemoteConfig  Remote data loaded and ready.");
                RefrectProperties();
                break;
            case { Failure: FetchFailure.Throttled } fetch:
                ThreadInfo($"****** RemoteConfig  Fetch throttled until {fetch.ThrottledUntil:s}");
                break;
            case { Failure: FetchFailure.Error }:
                ThreadInfo("****** RemoteConfig  Fetch failed for unknown reason");
                break;
        }
    }

    private static void RefrectProperties() =>
        ThreadInfo($"****** RefrectProperties test_str {Remote.GetText(RemoteSwitch.Probe)}");

    private static void ThreadInfo(string message) => GameEntry.Logger.ThreadInfo(message, "");
}

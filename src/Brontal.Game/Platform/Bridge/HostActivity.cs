namespace VesmoraPlatform;

/// <summary>Finds the host's activity and the managers that it hands out, and logs the link that is missing.</summary>
internal static class HostActivity
{
    public static HostObject? FindClass() =>
        Required(HostBridge.FindClass(PlatformDefine.BASEACTIVITY), "_baseJavaClass is null!");

    public static HostObject? FindManager(string accessor, string whenMissing)
    {
        if (FindClass() is not { } activityClass)
            return null;

        var activity = Required(activityClass.Call<HostObject>(PlatformDefine.BASEACTIVITYINSTANCE), "_baseJavaObj is null!");
        return activity is null ? null : Required(activity.Call<HostObject>(accessor), whenMissing);
    }

    private static HostObject? Required(HostObject? found, string whenMissing)
    {
        if (found is null)
            GameEntry.Logger.Error(whenMissing);
        return found;
    }
}

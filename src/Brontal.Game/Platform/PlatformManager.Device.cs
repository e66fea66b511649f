/*
 * Keeps the Android host's activity in mActivity and forwards device questions and commands to it
 * by method name. InitActivity fetches it, called from Init or by an earlier question. The stored
 * defaults and the language go through EarlyActivity, which tries a fetch when the field is null;
 * the notch, network, vibration and notification calls read mActivity as it stands, so before a
 * fetch they answer false or do nothing.
 */
namespace VesmoraPlatform;

// The device services. Without a host each gives its neutral answer.
public sealed partial class PlatformManager
{
    private HostObject? mActivity;

    /// <summary>The activity for what is asked before <see cref="Init"/>: the first language and the advert keys.</summary>
    private HostObject? EarlyActivity
    {
        get
        {
            // A failed fetch leaves the field null, so the next early question tries again.
            if (mActivity is null)
                InitActivity();
            return mActivity;
        }
    }

    public void InitActivity()
    {
        if (Device.Platform != DevicePlatform.Android)
            return;

        try
        {
            // A missing class ends the fetch without a log line, unlike a null instance or an
            // exception.
            if (HostActivity.FindClass() is not { } activityClass)
                return;

            mActivity = activityClass.Call<HostObject>(PlatformDefine.BASEACTIVITYINSTANCE);
            if (mActivity is null)
                GameEntry.Logger.Error("mActivity is null!");
            else
                GameEntry.Logger.Info("get mActivity success!");
        }
        catch (Exception error)
        {
            GameEntry.Logger.Error("PlatformManager 获取主activity error:" + error.Message);
        }
    }

    public bool GetDefaultDataBool(string dataName, bool defaultValue) =>
        EarlyActivity?.Call<bool>("GetDefaultDataBool", dataName, defaultValue) ?? defaultValue;

    /// <summary>
    /// The default covers two cases here: no activity, and a null text from the host. In the bool
    /// and int versions only a missing activity leads to it.
    /// </summary>
    public string GetDefaultDataString(string dataName, string defaultValue) =>
        EarlyActivity?.Call<string>("GetDefaultDataString", dataName, defaultValue) ?? defaultValue;

    public int GetDefaultDataInt(string dataName, int defaultValue) =>
        EarlyActivity?.Call<int>("GetDefaultDataInt", dataName, defaultValue) ?? defaultValue;

    public bool GetDebugModel() => GetDefaultDataBool(PlatformDefine.CUSTOM_DEBUG, false);

    public string GetLanguageString() => EarlyActivity?.Call<string>("GetLanguageString") ?? "";

    public bool isNotchScreen() => mActivity?.Call<bool>("isNotchScreen") ?? false;

    public bool isNetworkAvailable() => mActivity?.Call<bool>("isNetworkAvailable") ?? false;

    /// <summary>Whether the device has a motor to vibrate; without a host, nothing does.</summary>
    public bool HasVibrator() => mActivity?.Call<bool>("hasVibrator") ?? false;

    public void VibrateOnce(int milliSeconds, int amp) => mActivity?.Call("VibrateOnce", milliSeconds, amp);

    public void SetNotifaction(int type, int delayMs, string title, string subtext, string content) =>
        mActivity?.Call("SetNotifaction", type, delayMs, title, subtext, content, false);

    /// <summary>
    /// Calls the same host method as the one-off version; the last argument, true here, marks it as
    /// repeating.
    /// </summary>
    public void SetRepeatingNotifaction(int type, int delayMs, string title, string subtext, string content) =>
        mActivity?.Call("SetNotifaction", type, delayMs, title, subtext, content, true);

    public void ClearAllNotifaction() => mActivity?.Call("ClearAllNotifaction");
}

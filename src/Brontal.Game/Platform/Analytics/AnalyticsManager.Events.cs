using System.Globalization;
using static VesmoraPlatform.ELogEventType;

namespace VesmoraPlatform;

// The events. None is queued: what the host cannot take now is lost.
public sealed partial class AnalyticsManager
{
    private const string SourceLogPrefix = "广告来源:";

    public void LogEventLogin() => Send(eLogEventType_Login);

    public void LogEventPay(string productID) => Send(eLogEventType_Pay, ("productID", productID));

    public void LogEventIapSuccess(float price, string currency, string orderId) =>
        Send(eLogEventType_IapSuccess, ("price", Text(price)), ("currency", currency), ("orderid", orderId));

    public void LogEventAdInterstitial() => Send(eLogEventType_ADPlay_Interstitial);

    public void LogEventAdPlay(object? userData) => SendAdvert(eLogEventType_ADPlay, userData);

    public void LogEventAdClick(object? userData) => SendAdvert(eLogEventType_ADClick, userData);

    public void LogEventAdCancel(object? userData) => SendAdvert(eLogEventType_ADCancel, userData);

    public void LogEventAdReward(object? userData) => SendAdvert(eLogEventType_ADReward, userData);

    public void LogEventAdLoadFailed(object? userData) => SendAdvert(eLogEventType_ADLoadFailed, userData);

    public void LogEventAdFrom(object? userData)
    {
        if (canUpload)
            SendLogged(eLogEventType_ADFrom, SourceLogPrefix, "source", Text(GetAdFromSource(userData)));
    }

    public void LogEventNewUser(int isNew) => SendLogged(eLogEventType_NewUser, "新老用户打点:", "new", Text(isNew));

    public void LogEventQueryFinishRole(string result) =>
        SendLogged(eLogEventType_QueryFinishRole, "查询所有合成的柯凡:", "result", result);

    public void LogEventQueryUnFinishRole(string result) =>
        SendLogged(eLogEventType_QueryUnFinishRole, "查询所有未合成的柯凡，及其部件等级:", "result", result);

    public void LogEventQueryAllSkill(string result) =>
        SendLogged(eLogEventType_QueryAllSkill, "查询当前解锁的所有技能:", "result", result);

    public string GetAdFrom(object? userData) => ReadSource(userData, source => source.Text);

    public int GetAdFromSource(object? userData) => ReadSource(userData, source => source.Number);

    private static T ReadSource<T>(object? userData, Func<AdvertSource, T> read)
    {
        if (AdvertSource.Of(userData) is not { } source)
            return read(AdvertSource.Unknown);

        GameEntry.Logger.Info("广告点击来源:" + read(source));
        return read(source);
    }

    private static string Text(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    private void SendAdvert(ELogEventType type, object? userData)
    {
        if (canUpload)
            SendLogged(type, SourceLogPrefix, "adFrom", GetAdFrom(userData));
    }

    private void SendLogged(ELogEventType type, string logPrefix, string key, string value)
    {
        if (canUpload)
            GameEntry.Logger.Info(logPrefix + value);
        Send(type, (key, value));
    }

    private void Send(ELogEventType type, params (string, string)[] details)
    {
        var text = FlatJson.Write([("eventType", $"{type:D}"), ("channel", $"{Channel}"), .. details]);
        if (canUpload)
            m_hostAnalyticsMgr?.Call("LogEvent", text);
    }
}

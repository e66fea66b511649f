/*
 * Passes game events on to the two reporting managers that Init creates when the build allows
 * them. A manager that was not created is null, and the null-conditional call then drops the
 * report without an error, so callers need not check the switches first. Purchases, advert clicks
 * and advert rewards go to both; the other reports go to one.
 */
namespace VesmoraPlatform;

// The reports. Each goes to the analytics manager, the attribution manager or both, where the build has them.
public sealed partial class PlatformManager
{
    public void LogEventLogin() => mAnalyticsMgr?.LogEventLogin();

    public void LogEventNewUser(int isNew) => mAnalyticsMgr?.LogEventNewUser(isNew);

    public void LogEventPay(string productID) => mAnalyticsMgr?.LogEventPay(productID);

    /// <summary>
    /// Attribution is told first, so an exception thrown there would keep the purchase from
    /// analytics.
    /// </summary>
    public void LogEventIapSuccess(float price, string currency, string orderId)
    {
        mAttributionMgr?.TrackIapSuccess(price, currency, orderId);
        mAnalyticsMgr?.LogEventIapSuccess(price, currency, orderId);
    }

    public void LogEventQueryFinishRole(string result) => mAnalyticsMgr?.LogEventQueryFinishRole(result);

    public void LogEventQueryUnFinishRole(string result) => mAnalyticsMgr?.LogEventQueryUnFinishRole(result);

    public void LogEventQueryAllSkill(string result) => mAnalyticsMgr?.LogEventQueryAllSkill(result);

    public void LogEventAdPlay(object? userData) => mAnalyticsMgr?.LogEventAdPlay(userData);

    public void LogEventAdClick(object? userData, string adSense)
    {
        mAnalyticsMgr?.LogEventAdClick(userData);
        mAttributionMgr?.TrackVideoTap();
    }

    /// <summary>
    /// The attribution manager counts a video as shown here, at the reward; LogEventAdPlay reports
    /// to analytics only.
    /// </summary>
    public void LogEventAdReward(object? userData, string adSense)
    {
        mAnalyticsMgr?.LogEventAdReward(userData);
        mAttributionMgr?.TrackVideoShow();
    }

    public void LogEventAdCancel(object? userData) => mAnalyticsMgr?.LogEventAdCancel(userData);

    public void LogEventAdLoadFailed(object? userData) => mAnalyticsMgr?.LogEventAdLoadFailed(userData);

    public void LogEventAdFrom(object? userData) => mAnalyticsMgr?.LogEventAdFrom(userData);

    /// <summary>
    /// The argument's compile-time type picks the overload: an int comes here and goes to
    /// attribution, while an int already held as object goes to analytics.
    /// </summary>
    public void LogEventAdFrom(int source) => mAttributionMgr?.TrackAdFrom(source);

    public void LogEventAdPlayInterstitial() => mAnalyticsMgr?.LogEventAdInterstitial();

    public void LogEventInterstitialShow(string adSense) => mAttributionMgr?.TrackInterstitialShow();

    public void LogEventInterstitialTap(string adSense) => mAttributionMgr?.TrackInterstitialTap();

    public void LogEventBannerShow() => mAttributionMgr?.TrackBannerShow();

    public void LogEventBannerTap() => mAttributionMgr?.TrackBannerTap();

    /// <summary>Does nothing: that service takes no reports.</summary>
    public void UMengAdCancel(object? userData)
    {
    }
}

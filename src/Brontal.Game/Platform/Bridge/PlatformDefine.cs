namespace VesmoraPlatform;

/// <summary>The names of the host's classes, methods and build values, and the keys that this build falls back on.</summary>
public static class PlatformDefine
{
    public const string BASEACTIVITY = "com.vesmoragame.base.BaseActivity";
    public const string BASEACTIVITYINSTANCE = "BaseActivityInstance";
    public const string PLATFORMMANAGER = "getPlatformManager";
    public const string FIREBASEMANAGER = "getFirebaseManager";

    public const string CUSTOM_DEBUG = "CUSTOM_DEBUG";
    public const string CUSTOM_ENABLE_ADJUST = "CUSTOM_ENABLE_ADJUST";
    public const string CUSTOM_ENABLE_FIREBASE = "CUSTOM_ENABLE_FIREBASE";
    public const string CUSTOM_IRONSOURCE_APPID = "CUSTOM_IRONSOURCE_APPID";
    public const string CUSTOM_ADJUST_APPID = "CUSTOM_ADJUST_APPID";
    public const string CUSTOM_UMENG_APPID = "CUSTOM_UMENG_APPID";
    public const string CUSTOM_ENABLE_APPSFLYER = "CUSTOM_ENABLE_APPSFLYER";
    public const string CUSTOM_ENABLE_UMENG = "CUSTOM_ENABLE_UMENG";
    public const string CUSTOM_ENABLE_UMENGSOCIAL = "CUSTOM_ENABLE_UMENGSOCIAL";
    public const string CUSTOM_CHUANSHANJIA_REWARDAD_CODEID = "CUSTOM_CHUANSHANJIA_REWARDAD_CODEID";
    public const string CUSTOM_CHUANSHANJIA_FULLSCREENAD_CODEID = "CUSTOM_CHUANSHANJIA_FULLSCREENAD_CODEID";

    public static string AdMediationAppKey => BuildSettings.Get(nameof(AdMediationAppKey));

    public static string AttributionAppToken => BuildSettings.Get(nameof(AttributionAppToken));
}

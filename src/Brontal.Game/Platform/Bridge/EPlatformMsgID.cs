namespace VesmoraPlatform;

/// <summary>The operation that a request asks of the host.</summary>
public enum EPlatformMsgID
{
    eInfoMsgID_Unknown = -1,
    eInfoMsgID_SDKInit = 100,
    eInfoMsgID_SDKExit = 200,
    eInfoMsgID_SDKLogin = 300,
    eInfoMsgID_SDKLogout = 400,
    eInfoMsgID_SDKPay = 500,
    eInfoMsgID_SDKUpload = 600,
    eInfoMsgID_SDKShare = 700,
    eInfoMsgID_SDKConsumeProduct = 800,
    eInfoMsgID_SDKQuerySkuDetails = 900,
    eInfoMsgID_SDKQueryPurchaseHistory = 1000,
    eInfoMsgID_VoidMethod = 2600,
    eInfoMsgID_IntMethod = 2700,
    eInfoMsgID_LongMethod = 2800,
    eInfoMsgID_BoolMethod = 2900,
    eInfoMsgID_StringMethod = 3000,
    eInfoMsgID_VoidCallbackMethod = 3100,
    eInfoMsgID_IntCallbackMethod = 3200,
    eInfoMsgID_BoolCallbackMethod = 3300,
    eInfoMsgID_StringCallbackMethod = 3400,
}

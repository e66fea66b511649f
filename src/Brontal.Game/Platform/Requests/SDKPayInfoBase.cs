namespace VesmoraPlatform;

/// <summary>A request to take a payment.</summary>
public class SDKPayInfoBase() : PlatformInfoBase(EPlatformMsgID.eInfoMsgID_SDKPay);

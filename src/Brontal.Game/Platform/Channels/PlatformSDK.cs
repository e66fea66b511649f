namespace VesmoraPlatform;

/// <summary>The base of the channels: by default an operation goes to the host as a request text.</summary>
public abstract partial class PlatformSDK(EPlatformChannel channel) : IPlatformSDK
{
    public HostObject? m_platformMgr { get; set; }

    public EPlatformChannel m_platformChannel { get; set; } = channel;

    public virtual void SDKInit(PlatformCallbackWithString? callback, SDKInitInfoBase? initInfo) =>
        Request("SDKInit:", EPlatformMsgID.eInfoMsgID_SDKInit, initInfo ?? new(), callback);

    public virtual void SDKExit(PlatformCallbackWithString? callback, SDKExitInfoBase? exitInfo) =>
        Request("SDKExit:", EPlatformMsgID.eInfoMsgID_SDKExit, exitInfo ?? new(), callback);

    public virtual void SDKLogin(PlatformCallbackWithString? callback, SDKLoginInfoBase? loginInfo) =>
        Request("SDKLogin:", EPlatformMsgID.eInfoMsgID_SDKLogin, loginInfo ?? new(), callback);

    public virtual void SDKLogout(PlatformCallbackWithString? callback, SDKLogoutInfoBase? logoutInfo) =>
        Request("SDKLogout:", EPlatformMsgID.eInfoMsgID_SDKLogout, logoutInfo ?? new(), callback);

    public virtual void SDKPay(PlatformCallbackWithString? callback, SDKPayInfoBase? payInfo) =>
        Request("SDKPay:", EPlatformMsgID.eInfoMsgID_SDKPay, payInfo ?? new(), callback);

    public virtual void SDKUpload(PlatformCallbackWithString? callback, SDKUploadInfoBase? uploadInfo) =>
        Request("SDKUpload:", EPlatformMsgID.eInfoMsgID_SDKUpload, uploadInfo ?? new(), callback);

    public virtual void SDKShare(PlatformCallbackWithString? callback, SDKShareInfoBase? shareInfo) =>
        Request("SDKShare:", EPlatformMsgID.eInfoMsgID_SDKShare, shareInfo ?? new(), callback);

    public virtual void SDKQuerySkuDetails()
    {
    }

    public virtual void SDKConsumeProduct(string parameter)
    {
    }

    public virtual void SDKRestorePurchase(PlatformCallbackWithString? callback) => NotSupportError(callback);

    /// <summary>Asks the player for a rating, on the channels that have a page for it.</summary>
    public virtual void SDKComment()
    {
    }

    public virtual void NotSupportError(PlatformCallbackWithString? callback) =>
        Answer(callback, SDKErrorCode.ErrorCode_NotSuppoet, "not support");

    public virtual void NoPlatfrmMgrError(PlatformCallbackWithString? callback) =>
        Answer(callback, SDKErrorCode.ErrorCode_ErrorNoPlatform, "error m_platformMgr is null!");

    public virtual void FailedError(PlatformCallbackWithString? callback) =>
        Answer(callback, SDKErrorCode.ErrorCode_Failed, "failed!");

    public virtual void ParamError(PlatformCallbackWithString? callback) =>
        Answer(callback, SDKErrorCode.ErrorCode_ErrorParam, "Error param!");

    protected void AnswerSuccess(PlatformCallbackWithString? callback, params (string Key, string Value)[] entries) =>
        Answer(callback, SDKErrorCode.ErrorCode_Success, "success", entries);

    /// <summary>The login of a channel without accounts: the device is the account.</summary>
    protected void LogInAsDevice(PlatformCallbackWithString? callback) =>
        AnswerSuccess(callback, (PlatformReply.Account, Device.UniqueId));

    private void Answer(PlatformCallbackWithString? callback, SDKErrorCode code, string text, params (string, string)[] rest) =>
        callback?.Invoke(PlatformReply.Write(code, text, m_platformChannel, rest));

    private void Request(string logPrefix, EPlatformMsgID id, PlatformInfoBase info, PlatformCallbackWithString? callback)
    {
        if (m_platformMgr is null)
        {
            NoPlatfrmMgrError(callback);
            return;
        }

        info.SetMsgChannel(m_platformChannel);
        info.SetMsgID(id);
        var request = info.ToJsonString();
        GameEntry.Logger.Info(logPrefix + request);
        CallbackStringMethod(m_platformMgr, request, callback);
    }
}

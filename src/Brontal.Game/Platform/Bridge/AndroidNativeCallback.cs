namespace VesmoraPlatform;

/// <summary>The object through which the host answers. Each request has one of its own, and it answers once.</summary>
public sealed class AndroidNativeCallback() : HostProxy("com.vesmoragame.base.sdk.NativeCallback")
{
    private static readonly Lock locker = new();
    private static AndroidNativeCallback? mInstance;

    private PlatformCallbackWithVoid? _androidVoidCallback;
    private PlatformCallbackWithInt? _androidIntCallback;
    private PlatformCallbackWithBool? _androidBoolCallback;
    private PlatformCallbackWithString? _androidStringCallback;

    /// <summary>The proxy shared by the requests whose reply nobody waits for.</summary>
    public static AndroidNativeCallback GetInstance() => Singleton.Get(ref mInstance, locker);

    // Requests carry no number, so only the proxy can tell whose reply this is.
    internal static AndroidNativeCallback For(Delegate? callback) => callback is null ? GetInstance() : new();

    public AndroidNativeCallback SetVoidCallback(PlatformCallbackWithVoid? callback)
    {
        _androidVoidCallback = callback;
        return this;
    }

    public AndroidNativeCallback SetIntCallback(PlatformCallbackWithInt? callback)
    {
        _androidIntCallback = callback;
        return this;
    }

    public AndroidNativeCallback SetBoolCallback(PlatformCallbackWithBool? callback)
    {
        _androidBoolCallback = callback;
        return this;
    }

    public AndroidNativeCallback SetStringCallback(PlatformCallbackWithString? callback)
    {
        _androidStringCallback = callback;
        return this;
    }

    [HostMember]
    public void CallbackWithVoid() => Interlocked.Exchange(ref _androidVoidCallback, null)?.Invoke();

    [HostMember]
    public void CallbackWithInt(int result) => Interlocked.Exchange(ref _androidIntCallback, null)?.Invoke(result);

    [HostMember]
    public void CallbackWithBool(bool result) => Interlocked.Exchange(ref _androidBoolCallback, null)?.Invoke(result);

    [HostMember]
    public void CallbackWithString(string? result) =>
        Interlocked.Exchange(ref _androidStringCallback, null)?.Invoke(result ?? "");
}

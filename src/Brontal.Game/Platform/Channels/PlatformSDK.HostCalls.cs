namespace VesmoraPlatform;

// The calls into the host, which a channel may route elsewhere.
public abstract partial class PlatformSDK
{
    public virtual void VoidMethod(HostObject? javaObj, string? parameter) =>
        AndroidNative.AndroidNativeVoidMethod(javaObj, parameter);

    public virtual int IntMethod(HostObject? javaObj, string? parameter) =>
        AndroidNative.AndroidNativeIntMethod(javaObj, parameter);

    public virtual long LongMethod(HostObject? javaObj, string? parameter) =>
        AndroidNative.AndroidNativeLongMethod(javaObj, parameter);

    public virtual bool BoolMethod(HostObject? javaObj, string? parameter) =>
        AndroidNative.AndroidNativeBoolMethod(javaObj, parameter);

    public virtual string? StringMethod(HostObject? javaObj, string? parameter) =>
        AndroidNative.AndroidNativeStringMethod(javaObj, parameter);

    public virtual void CallbackVoidMethod(HostObject? javaObj, string? parameter, PlatformCallbackWithVoid? callback) =>
        AndroidNative.AndroidNativeVoidCallback(javaObj, parameter, callback);

    public virtual void CallbackIntMethod(HostObject? javaObj, string? parameter, PlatformCallbackWithInt? callback) =>
        AndroidNative.AndroidNativeIntCallback(javaObj, parameter, callback);

    public virtual void CallbackBoolMethod(HostObject? javaObj, string? parameter, PlatformCallbackWithBool? callback) =>
        AndroidNative.AndroidNativeBoolCallback(javaObj, parameter, callback);

    public virtual void CallbackStringMethod(HostObject? javaObj, string? parameter, PlatformCallbackWithString? callback) =>
        AndroidNative.AndroidNativeStringCallback(javaObj, parameter, callback);
}

namespace VesmoraPlatform;

/// <summary>Checks the arguments of a request before it goes over the bridge; a bad one is logged and dropped.</summary>
public sealed class AndroidNative : AndroidNativeBridge
{
    private AndroidNative()
    {
    }

    public static void AndroidNativeVoidMethod(HostObject? javaObj, string? parameter)
    {
        if (IsComplete(javaObj, parameter))
            NativeVoidMethod(javaObj, parameter);
    }

    public static int AndroidNativeIntMethod(HostObject? javaObj, string? parameter) =>
        IsComplete(javaObj, parameter) ? NativeIntMethod(javaObj, parameter) : 0;

    public static long AndroidNativeLongMethod(HostObject? javaObj, string? parameter) =>
        IsComplete(javaObj, parameter) ? NativeLongMethod(javaObj, parameter) : 0;

    public static bool AndroidNativeBoolMethod(HostObject? javaObj, string? parameter) =>
        IsComplete(javaObj, parameter) && NativeBoolMethod(javaObj, parameter);

    public static string? AndroidNativeStringMethod(HostObject? javaObj, string? parameter) =>
        IsComplete(javaObj, parameter) ? NativeStringMethod(javaObj, parameter) : null;

    public static void AndroidNativeVoidCallback(HostObject? javaObj, string? parameter, PlatformCallbackWithVoid? callback)
    {
        if (IsComplete(javaObj, parameter))
            NativeVoidCallbackMethod(javaObj, parameter, callback);
    }

    public static void AndroidNativeIntCallback(HostObject? javaObj, string? parameter, PlatformCallbackWithInt? callback)
    {
        if (IsComplete(javaObj, parameter))
            NativeIntCallbackMethod(javaObj, parameter, callback);
    }

    public static void AndroidNativeBoolCallback(HostObject? javaObj, string? parameter, PlatformCallbackWithBool? callback)
    {
        if (IsComplete(javaObj, parameter))
            NativeBoolCallbackMethod(javaObj, parameter, callback);
    }

    public static void AndroidNativeStringCallback(HostObject? javaObj, string? parameter, PlatformCallbackWithString? callback)
    {
        if (IsComplete(javaObj, parameter))
            NativeStringCallbackMethod(javaObj, parameter, callback);
    }

    private static bool IsComplete(HostObject? javaObj, string? parameter)
    {
        if (javaObj is not null && !string.IsNullOrEmpty(parameter))
            return true;

        Log.Error(javaObj is null ? "javaObj is null!" : "parameter is null!");
        return false;
    }
}

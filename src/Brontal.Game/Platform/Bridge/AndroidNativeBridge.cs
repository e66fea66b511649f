using System.Runtime.CompilerServices;

namespace VesmoraPlatform;

/// <summary>Makes the nine kinds of call that the host's platform manager takes.</summary>
public class AndroidNativeBridge
{
    private const string VoidMethod = "VoidMethod";
    private const string IntMethod = "IntMethod";
    private const string LongMethod = "LongMethod";
    private const string BoolMethod = "BoolMethod";
    private const string StringMethod = "StringMethod";
    private const string VoidCallbackMethod = "VoidCallbackMethod";
    private const string IntCallbackMethod = "IntCallbackMethod";
    private const string BoolCallbackMethod = "BoolCallbackMethod";
    private const string StringCallbackMethod = "StringCallbackMethod";

    protected AndroidNativeBridge()
    {
    }

    public static void NativeVoidMethod(HostObject? javaObj, string? parameter) =>
        Checked(javaObj)?.Call(VoidMethod, parameter);

    public static int NativeIntMethod(HostObject? javaObj, string? parameter) =>
        Checked(javaObj)?.Call<int>(IntMethod, parameter) ?? 0;

    public static long NativeLongMethod(HostObject? javaObj, string? parameter) =>
        Checked(javaObj)?.Call<long>(LongMethod, parameter) ?? 0;

    public static bool NativeBoolMethod(HostObject? javaObj, string? parameter) =>
        Checked(javaObj)?.Call<bool>(BoolMethod, parameter) ?? false;

    public static string? NativeStringMethod(HostObject? javaObj, string? parameter) =>
        Checked(javaObj)?.Call<string>(StringMethod, parameter);

    public static void NativeVoidCallbackMethod(HostObject? javaObj, string? parameter, PlatformCallbackWithVoid? callback) =>
        Checked(javaObj)?.Call(VoidCallbackMethod, parameter, AndroidNativeCallback.For(callback).SetVoidCallback(callback));

    public static void NativeIntCallbackMethod(HostObject? javaObj, string? parameter, PlatformCallbackWithInt? callback) =>
        Checked(javaObj)?.Call(IntCallbackMethod, parameter, AndroidNativeCallback.For(callback).SetIntCallback(callback));

    public static void NativeBoolCallbackMethod(HostObject? javaObj, string? parameter, PlatformCallbackWithBool? callback) =>
        Checked(javaObj)?.Call(BoolCallbackMethod, parameter, AndroidNativeCallback.For(callback).SetBoolCallback(callback));

    public static void NativeStringCallbackMethod(HostObject? javaObj, string? parameter, PlatformCallbackWithString? callback) =>
        Checked(javaObj)?.Call(StringCallbackMethod, parameter, AndroidNativeCallback.For(callback).SetStringCallback(callback));

    private static HostObject? Checked(HostObject? javaObj, [CallerMemberName] string operation = "")
    {
        if (javaObj is null)
            Log.Error($"[AndroidNativeBridge] {operation} javaObj is null!");
        return javaObj;
    }
}

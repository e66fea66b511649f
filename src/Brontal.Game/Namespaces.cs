namespace VesmoraPlatform
{
    /// <summary>The platform layer.</summary>
    public static class PlatformNamespace;
}

namespace VodoRizi.Runtime.UI
{
    /// <summary>The windows.</summary>
    public static class WindowNamespace;
}

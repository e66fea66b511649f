using System.Reflection;

namespace Brontal.Engine;

/// <summary>The values that the build fixes: properties of Directory.Build.props, listed in this project's file.</summary>
public static class BuildSettings
{
    public static string Get(string name) =>
        typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(each => each.Key == name).Value ?? "";
}

using System.Reflection;
using System.Runtime.Loader;

namespace Brontal.Harness;

/// <summary>Loads the project's own assemblies anew, and shares every other with the rest of the process.</summary>
internal sealed class FreshContext() : AssemblyLoadContext(nameof(Fresh), isCollectible: true)
{
    public static bool IsOurs(AssemblyName name) => name.Name!.StartsWith(App.Name, StringComparison.Ordinal);

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
}

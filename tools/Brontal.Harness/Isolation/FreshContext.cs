using System.Reflection;
using System.Runtime.Loader;

namespace Brontal.Harness;

/// <summary>Loads the project's own assemblies anew, and shares every other with the rest of the process.</summary>
/// <remarks>
/// It is not collectible. Code that can be unloaded is compiled fully optimised from its first call, which makes a short run
/// four times slower, and the type caches of shared libraries would keep it alive all the same. A game so keeps about 40 MB
/// until the process ends, which is why long series of runs are spread over processes.
/// </remarks>
internal sealed class FreshContext() : AssemblyLoadContext(nameof(Fresh))
{
    public static bool IsOurs(AssemblyName name) => name.Name!.StartsWith(App.Name, StringComparison.Ordinal);

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
}

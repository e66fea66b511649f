using System.Reflection;
using System.Runtime.Loader;

namespace Brontal.Harness;

/// <summary>Loads the project's own assemblies anew, and shares every other with the rest of the process.</summary>
/// <remarks>
/// Code that can be unloaded is compiled fully optimised from its first call, which makes a short run four times slower.
/// So the first contexts of a process stay loaded, and only those beyond what memory can spare are collectible.
/// </remarks>
internal sealed class FreshContext() : AssemblyLoadContext(nameof(Fresh), Interlocked.Increment(ref s_Made) > Lasting), IDisposable
{
    private const int Lasting = 80;

    private static int s_Made;

    public static bool IsOurs(AssemblyName name) => name.Name!.StartsWith(App.Name, StringComparison.Ordinal);

    public void Dispose()
    {
        if (!IsCollectible)
            return;

        // The collector does not see the compiled code, and would be in no hurry to free it.
        Unload();
        GC.Collect();
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
}

using System.Reflection;
using System.Runtime.Loader;

namespace Brontal.Harness;

/// <summary>Runs code against a newly loaded copy of the game, whose static state nobody has touched.</summary>
/// <remarks>
/// The code may capture locals and return a value: plain data is passed as it is, and objects of the game's own types
/// are copied across. So assigning to a captured local has no effect outside. A restart is two runs over one data folder.
/// </remarks>
public static class Fresh
{
    public static void Run(Action code) => Run(() =>
    {
        code();
        return true;
    });

    public static T Run<T>(Func<T> code)
    {
        var context = new FreshContext();
        using var scope = context.EnterContextualReflection();
        var twin = (Delegate)new Crossing(context).Copy(code)!;
        var result = twin.GetType().GetMethod(nameof(code.Invoke))!
            .Invoke(twin, BindingFlags.DoNotWrapExceptions, null, null, null);
        return (T)new Crossing(AssemblyLoadContext.GetLoadContext(typeof(Fresh).Assembly)!).Copy(result)!;
    }
}

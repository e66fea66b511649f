/*
 * Resolves a class name to a Type, asking the runtime first and then the assemblies of the load
 * context that holds this class. The assembly list is taken once, in static initialisation, so
 * assemblies loaded later are not searched here. Found types are kept in a concurrent dictionary;
 * a miss is not, so an unknown name is searched for again on the next call.
 */
using System.Collections.Concurrent;
using System.Runtime.Loader;

namespace VodoRizi.Runtime;

public static partial class Utility
{
    /// <summary>Finds classes by name, in the game's own code first.</summary>
    public static class Assembly
    {
        private static readonly ConcurrentDictionary<string, Type> s_CachedTypes = new();

        private static readonly System.Reflection.Assembly[] s_Assemblies =
            [.. (AssemblyLoadContext.GetLoadContext(typeof(Utility).Assembly) ?? AssemblyLoadContext.Default).Assemblies];

        /// <summary>
        /// Hands out the shared array itself, so a caller that writes to it changes later lookups.
        /// </summary>
        public static System.Reflection.Assembly[] GetAssemblies() => s_Assemblies;

        public static Type[] GetTypes() => [.. s_Assemblies.SelectMany(assembly => assembly.GetTypes())];

        public static void GetTypes(List<Type> results)
        {
            if (results is null)
                throw new Exception("Results is invalid.");
            results.Clear();
            results.AddRange(GetTypes());
        }

        public static Type? GetType(string typeName)
        {
            if (string.IsNullOrEmpty(typeName))
                throw new Exception("Type name is invalid.");
            if (s_CachedTypes.TryGetValue(typeName, out var cached))
                return cached;

            // A name without an assembly part is sought here in this assembly and the core
            // library; after that the first match in list order wins.
            var type = Type.GetType(typeName)
                ?? s_Assemblies.Select(assembly => assembly.GetType(typeName)).FirstOrDefault(found => found is not null);
            if (type is not null)
                s_CachedTypes[typeName] = type;
            return type;
        }
    }
}

/*
 * Rebuilds an object graph, closures included, on the types that the destination context has
 * loaded. Copy picks a way by the kind of value and calls itself for whatever the value holds,
 * while the Twin methods find the matching type or method. The table of copies lives as long as
 * the instance, so arrays and objects that are met twice keep their shared identity.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Brontal.Harness;

/// <summary>Copies values into another load context, where each of the project's types has a twin.</summary>
internal sealed class Crossing(AssemblyLoadContext destination)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> m_Copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? value)
    {
        if (value is null)
            return null;
        if (m_Copies.TryGetValue(value, out var known))
            return known;

        var twin = Twin(value.GetType());
        // The order matters: a Type or an Action is itself of a framework type, so the identity
        // case below would return it uncopied.
        return value switch
        {
            Type type => Twin(type),
            Delegate code when Twin(code.Method.DeclaringType!) != code.Method.DeclaringType =>
                Twin(code.Method).CreateDelegate(twin, Copy(code.Target)),
            _ when twin == value.GetType() => value,
            Enum => Enum.ToObject(twin, value),
            Array array => CopyArray(array, twin),
            _ => CopyFields(value, twin),
        };
    }

    /// <summary>
    /// A metadata token names the same type only in the same build of an assembly, so both contexts
    /// must load identical files. A List of a project type becomes a List of its twin.
    /// </summary>
    private Type Twin(Type type) => type switch
    {
        { IsArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]),
        _ when FreshContext.IsOurs(type.Assembly.GetName()) =>
            destination.LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken),
        _ => type,
    };

    private MethodInfo Twin(MethodInfo method)
    {
        var twin = Twin(method.DeclaringType!).GetMethods(OwnFields | BindingFlags.Static)
            .Single(each => each.MetadataToken == method.MetadataToken);
        return twin.IsGenericMethodDefinition ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]) : twin;
    }

    private Array CopyArray(Array array, Type twin)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, array.Length);
        // Entered before the elements are copied, so that an array reachable from itself finds its
        // copy here.
        m_Copies[array] = copy;
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    private object CopyFields(object value, Type twin)
    {
        var copy = m_Copies[value] = RuntimeHelpers.GetUninitializedObject(twin);
        // DeclaredOnly yields one level's fields at a time, so the walk up the base types is what
        // reaches inherited private ones.
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var member in type.GetFields(OwnFields))
                Twin(type).GetField(member.Name, OwnFields)!.SetValue(copy, Copy(member.GetValue(value)));
        }

        return copy;
    }
}

using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brontal.Engine;

/// <summary>How the values of one type are stored.</summary>
internal sealed class TypeShape
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, TypeShape> s_ByType = new();
    private static readonly ConcurrentDictionary<string, TypeShape> s_ByName = new();

    private TypeShape(Type type)
    {
        Type = type;
        Name = $"{type.FullName}, {type.Assembly.GetName().Name}";
        Elements = type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        IsList = definition == typeof(List<>);
        IsDictionary = definition == typeof(Dictionary<,>);
        Fields = type.IsPrimitive || type.IsEnum ? [] : type.IsValueType ? type.GetFields(OwnMembers) : BakedFields(type);
        IsPlainBytes = type.IsValueType && Fields.All(each => each.FieldType.IsValueType && Of(each.FieldType).IsPlainBytes);
        ByteSize = IsPlainBytes ? RuntimeHelpers.SizeOf(type.TypeHandle) : 0;
        Signature = string.Concat(Fields.Select(each => each.Name + each.FieldType.Name))
            .Aggregate(17, (sum, c) => (sum * 31) + c);
        if (Nullable.GetUnderlyingType(type) is not null || type.IsSubclassOf(typeof(Delegate)))
            throw new NotSupportedException($"A {type} cannot be baked.");
    }

    public Type Type { get; }

    public string Name { get; }

    /// <summary>The element type of an array or list, or the key and value types of a dictionary.</summary>
    public Type[] Elements { get; }

    public bool IsList { get; }

    public bool IsDictionary { get; }

    /// <summary>True for a struct without references, which is stored as it lies in memory.</summary>
    public bool IsPlainBytes { get; }

    public int ByteSize { get; }

    public FieldInfo[] Fields { get; }

    /// <summary>Changes with the stored fields, so that content baked for other code is refused instead of misread.</summary>
    public int Signature { get; }

    public static TypeShape Of(Type type) => s_ByType.GetOrAdd(type, static type => new TypeShape(type));

    public static TypeShape Named(string name) =>
        s_ByName.GetOrAdd(name, static name => Of(Type.GetType(name) ?? throw new InvalidDataException($"Unknown type {name}.")));

    private static FieldInfo[] BakedFields(Type? type) => type is null
        ? []
        : [.. BakedFields(type.BaseType), .. type.GetFields(OwnMembers).Where(IsBaked).OrderBy(each => each.MetadataToken)];

    private static bool IsBaked(FieldInfo member)
    {
        // The field behind a property is named <Property>k__BackingField.
        MemberInfo? marked = member.Name.StartsWith('<')
            ? member.DeclaringType!.GetProperty(member.Name[1..member.Name.IndexOf('>')], OwnMembers)
            : member;
        return marked?.IsDefined(typeof(BakedAttribute), inherit: false) == true;
    }
}

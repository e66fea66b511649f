using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brontal.Engine;

/// <summary>Finds every loaded scene object, component and asset, and adds up the memory that each one holds.</summary>
public sealed class MemoryCensus
{
    private const int HeaderBytes = 16;
    private const int BytesPerPixel = 4;

    private readonly HashSet<object> m_Seen = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, FieldInfo[]> m_Fields = [];
    private readonly Queue<(object Item, string Name)> m_Waiting = [];

    // The name of what is being measured. Meshes, materials and clips without one of their own go by it.
    private string m_Holder = "";

    private MemoryCensus()
    {
    }

    /// <summary>The loaded objects of a type, active or not. Data that several of them share counts for the first.</summary>
    public static List<(Type Type, string Name, long Bytes)> Take<T>()
    {
        var census = new MemoryCensus();

        // The scenes come first, so that an asset in use is found through the object that uses it.
        return [.. census.Measure<T>(Stage.Roots), .. census.Measure<T>(Package.LoadedAssets())];
    }

    private IEnumerable<(Type, string, long)> Measure<T>(IEnumerable<object> roots)
    {
        m_Holder = "";
        foreach (var root in roots)
            Held(root);

        while (m_Waiting.TryDequeue(out var next))
        {
            m_Holder = next.Name;
            var pixels = next.Item is Texture { HasBeenDrawn: true } image ? image.Width * image.Height : 0;
            var bytes = SizeOf(next.Item) + (pixels * BytesPerPixel);
            if (next.Item is T)
                yield return (next.Item.GetType(), next.Name, bytes);
        }
    }

    private static string NameOf(object item) => item switch
    {
        Asset asset => asset.Name,
        SceneObject holder => holder.Name,
        _ => (item as Component)?.Object?.Name ?? "",
    };

    /// <summary>What a reference adds to its holder. Objects that are counted by themselves add nothing.</summary>
    private long Held(object? value)
    {
        if (value is null or Delegate or Asset { IsUnloaded: true } || !m_Seen.Add(value))
            return 0;

        // The widgets that show the census would fill it.
        if (value is SceneObject holder && holder.Get<GuiRoot>() is not null)
            return 0;

        if (value is SceneObject or Component or Asset)
        {
            m_Waiting.Enqueue((value, NameOf(value) is { Length: > 0 } name ? name : m_Holder));
            return 0;
        }

        // Anything else, such as a manager of the game, is not the holder's own data.
        return value is string or ICollection || value.GetType().Assembly == typeof(MemoryCensus).Assembly ? SizeOf(value) : 0;
    }

    private long SizeOf(object value)
    {
        if (value is string text)
            return HeaderBytes + (text.Length * sizeof(char));

        if (value is Array array && array.GetType().GetElementType() is { } element)
        {
            var slots = HeaderBytes + (array.LongLength * SlotOf(element));
            return slots + (HasReferences(element) ? array.Cast<object?>().Sum(item => Behind(element, item)) : 0);
        }

        var contents = value is IDictionary map ? map.Values.Cast<object?>().Sum(Held) : 0;
        return HeaderBytes + contents + FieldsOf(value.GetType())
            .Sum(each => SlotOf(each.FieldType) + Behind(each.FieldType, each.GetValue(value)));
    }

    /// <summary>What a slot of that type leads to: its reference, or those inside its struct.</summary>
    private long Behind(Type slot, object? value) =>
        !slot.IsValueType ? Held(value)
        : value is null || !HasReferences(slot) ? 0
        : FieldsOf(value.GetType()).Sum(each => Behind(each.FieldType, each.GetValue(value)));

    private bool HasReferences(Type type) =>
        !type.IsValueType || (!type.IsPrimitive && FieldsOf(type).Any(each => HasReferences(each.FieldType)));

    private static int SlotOf(Type type) => RuntimeHelpers.SizeOf(type.TypeHandle);

    private FieldInfo[] FieldsOf(Type? type)
    {
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (type is null)
            return [];

        return m_Fields.TryGetValue(type, out var fields)
            ? fields
            : m_Fields[type] = [.. FieldsOf(type.BaseType), .. type.GetFields(own)];
    }
}

using System.Reflection;

namespace VodoRizi.Runtime.UI;

/// <summary>A field that is marked as a widget, with its index in the bridge.</summary>
internal readonly record struct WidgetField(FieldInfo Field, int Index)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, WidgetField[]> s_ByLogic = [];

    /// <summary>The widget fields of a logic class and of its bases, by rising index.</summary>
    public static WidgetField[] Of(Type logic)
    {
        lock (s_ByLogic)
        {
            if (!s_ByLogic.TryGetValue(logic, out var fields))
                s_ByLogic[logic] = fields = [.. Find(logic).OrderBy(field => field.Index)];

            return fields;
        }
    }

    public override string ToString() => $"{Field.DeclaringType?.Name}.{Field.Name} ({Field.FieldType.Name} {Index})";

    private static IEnumerable<WidgetField> Find(Type logic)
    {
        for (var type = logic; type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared))
            {
                if (field.GetCustomAttribute<WidgetAttribute>() is { } widget)
                    yield return new WidgetField(field, widget.Index);
            }
        }
    }
}

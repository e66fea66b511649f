namespace VodoRizi.Runtime.UI;

/// <summary>Binds a field of a window or a row to an entry of its bridge: the field's type picks the list.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WidgetAttribute(int index) : Attribute
{
    public int Index { get; } = index;
}

namespace Brontal.Engine;

/// <summary>Lines its children up downwards, from the top unless told otherwise.</summary>
public sealed class VerticalLayout : LinearLayout
{
    public VerticalLayout() : base(axis: 1) => Alignment = Align.Top;
}

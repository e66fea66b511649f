namespace Brontal.Engine;

/// <summary>An interface object's transform: a rectangle hung between two anchors in its parent or the screen.</summary>
/// <remarks>Anchors and the pivot run from (0, 0) at the bottom left to (1, 1) at the top right.</remarks>
public sealed class AnchoredRect : Transform
{
    private Rect m_Bounds;

    [Baked]
    public Vector2 AnchorMin { get; set => ChangeSize(ref field, value); } = new(0.5f);

    [Baked]
    public Vector2 AnchorMax { get; set => ChangeSize(ref field, value); } = new(0.5f);

    /// <summary>The point of the rectangle that its position, rotation and scale refer to.</summary>
    [Baked]
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How far the pivot stands from its place between the anchors.</summary>
    [Baked]
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>The size beyond the span of the anchors; where they meet, the size itself.</summary>
    [Baked]
    public Vector2 Size { get; set => ChangeSize(ref field, value); }

    /// <summary>
    /// Takes the parent to reach as far beyond the column's sides as the window does, so that a dim over the column
    /// covers the hangar beside it too.
    /// </summary>
    [Baked]
    public bool ReachesWindowSides { get; set => ChangeSize(ref field, value); }

    /// <summary>The bottom left corner, from the lower anchor. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => Offset - (Size * Pivot);
        set => SetCorners(value, OffsetMax);
    }

    /// <summary>The top right corner, from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + Size;
        set => SetCorners(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => new(Home + Offset, 0);
        set => Offset = value.AsVector2() - Home;
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            Freshen();
            return m_Bounds;
        }
    }

    /// <summary>The smallest upright rectangle of interface space that holds this one.</summary>
    public Rect WorldBounds
    {
        get
        {
            var m = LocalToWorld;
            var size = (Vector2.Abs(new(m.M11, m.M12)) * m_Bounds.Width) + (Vector2.Abs(new(m.M21, m.M22)) * m_Bounds.Height);
            return Engine.Rect.Centred(Vector2.Transform(m_Bounds.Centre, m), size);
        }
    }

    /// <summary>From the rectangle's own space to interface space.</summary>
    internal Matrix3x2 PlaneToWorld
    {
        get
        {
            var m = LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private Rect Surround
    {
        get
        {
            var surround = Parent is AnchoredRect parent ? parent.Bounds : Display.Canvas;
            if (!ReachesWindowSides)
                return surround;

            var (window, column) = (Display.Window, Display.Canvas);
            return new Rect(
                surround.Left - (column.Left - window.Left),
                surround.Bottom,
                surround.Width + (window.Width - column.Width),
                surround.Height);
        }
    }

    private Vector2 Home => Surround.Min + (Surround.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    /// <summary>Stretches the rectangle over the whole of its parent.</summary>
    public void Stretch() => (AnchorMin, AnchorMax, Offset, Size) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>Gives the rectangle a size, whatever its anchors. A difference of mere rounding changes nothing.</summary>
    public void Resize(Vector2 size)
    {
        if (Vector2.Distance(size, Bounds.Size) > 0.01f)
            Size = size - (Surround.Size * (AnchorMax - AnchorMin));
    }

    private protected override Vector3 Place()
    {
        var size = (Surround.Size * (AnchorMax - AnchorMin)) + Size;
        m_Bounds = new Rect(-size * Pivot, size);
        return LocalPosition;
    }

    private void ChangeSize<T>(ref T member, T value)
        where T : IEquatable<T>
    {
        if (!member.Equals(value))
            Layouts.Resized(Object);
        Change(ref member, value);
    }

    private void SetCorners(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Offset = min + (Size * Pivot);
    }
}

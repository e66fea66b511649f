namespace Brontal.Engine;

/// <summary>Moves its content up and down: by drag, with inertia and elastic ends, and by the wheel.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    private const float UnitsPerNotch = 174;

    private readonly ScrollMotion m_Motion = new();
    private float m_GrabbedAt;
    private float m_ShownOffset;

    /// <summary>Raised in every frame in which the content has moved, with <see cref="Progress"/>.</summary>
    public event Action<float>? Scrolled;

    /// <summary>A child of the viewport.</summary>
    [Baked] public AnchoredRect Content { get; set; } = null!;

    [Baked] public Scrollbar? Scrollbar { get; set; }

    /// <summary>The content's parent, which should carry a <see cref="ClipArea"/>.</summary>
    public AnchoredRect Viewport => Content.Parent as AnchoredRect ?? Rect;

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset
    {
        get => Content.LocalPosition.Y + Content.Bounds.Max.Y - Viewport.Bounds.Max.Y;
        set => Content.Offset += new Vector2(0, value - Offset);
    }

    public float MaxOffset => Math.Max(Content.Bounds.Height - Viewport.Bounds.Height, 0);

    /// <summary>From 0 at the start of the content to 1 at its end.</summary>
    public float Progress => MaxOffset > 0 ? Offset / MaxOffset : 0;

    public bool IsMoving => m_Motion.IsMoving;

    public bool IsRacing => m_Motion.IsRacing;

    /// <summary>Scrolls just far enough to bring a rectangle into view; false when it did not have to.</summary>
    public bool Reveal(AnchoredRect target)
    {
        var (view, bounds) = (Viewport.WorldBounds, target.WorldBounds);
        var excess = Math.Min(bounds.Bottom - view.Bottom, 0) + Math.Max(bounds.Top - view.Top, 0);
        if (Math.Abs(excess) < 1 || !target.Object.IsWithin(Content.Object))
            return false;

        Offset = Math.Clamp(Offset - (excess * Viewport.Bounds.Height / view.Height), 0, MaxOffset);
        return true;
    }

    public bool OnGrab(PointerData pointer)
    {
        m_Motion.Stop();
        return true;
    }

    public void OnBeginDrag(PointerData pointer)
    {
        m_GrabbedAt = Along(pointer);
        m_Motion.Grab(Offset);
    }

    public void OnDrag(PointerData pointer) => m_Motion.Pull(Along(pointer) - m_GrabbedAt);

    public void OnEndDrag(PointerData pointer) => m_Motion.Release();

    internal void Roll(float notches) => m_Motion.Glide(-notches * UnitsPerNotch);

    protected override void OnCreate() => Scrollbar?.Moved += progress => Offset = progress * MaxOffset;

    protected override void OnDisable() => m_Motion.Stop();

    protected override void OnUpdate()
    {
        // The ends must be those of the rows as they are now.
        Layouts.Run();

        var offset = Offset;
        if (Math.Abs(offset - m_ShownOffset) > 1 && !m_Motion.IsHeld)
            m_Motion.Stop();

        var next = m_Motion.Step(offset, MaxOffset, Viewport.Bounds.Height, Clock.UnscaledDeltaTime);
        if (Math.Abs(next - offset) > 0.01f)
            Offset = next;

        Scrollbar?.Show(Progress, Viewport.Bounds.Height / Math.Max(Content.Bounds.Height, 1));
        var moved = Math.Abs(next - m_ShownOffset) > 0.01f;
        m_ShownOffset = next;
        if (moved)
            Scrolled?.Invoke(Progress);
    }

    private float Along(PointerData pointer) => Viewport.ToLocal(new Vector3(pointer.Position, 0)).Y;
}

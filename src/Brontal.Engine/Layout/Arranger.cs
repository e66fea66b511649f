namespace Brontal.Engine;

/// <summary>A widget that places or sizes rectangles, and does so again only when something it depends on has changed.</summary>
public abstract class Arranger : Component
{
    internal bool IsQueued { get; set; }

    internal abstract void Arrange();

    protected override void OnEnable() => Layouts.Invalidate(Object);

    private protected void Set<T>(ref T setting, T value)
    {
        setting = value;
        Layouts.Queue(this);
    }
}

namespace Brontal.Engine;

/// <summary>A control that reports its clicks.</summary>
public sealed class Button : Selectable
{
    public event Action? Clicked;

    /// <summary>The key that clicks it while the pointer could: a close button's Escape, a main button's Enter.</summary>
    [Baked] public ShortcutKey Shortcut { get; set; }

    private protected override void OnClick() => Clicked?.Invoke();
}

namespace Brontal.Engine;

/// <summary>A control that reports its clicks.</summary>
public sealed class Button : Selectable
{
    private static readonly List<Button> s_Keyed = [];

    public event Action? Clicked;

    /// <summary>The key that clicks it while the pointer could: a close button's Escape, a main button's Enter.</summary>
    [Baked] public ShortcutKey Shortcut { get; set; }

    /// <summary>The running buttons that a key clicks.</summary>
    internal static IReadOnlyList<Button> Keyed => s_Keyed;

    protected override void OnEnable()
    {
        if (Shortcut != ShortcutKey.None)
            s_Keyed.Add(this);
    }

    protected override void OnDisable() => s_Keyed.Remove(this);

    private protected override void OnClick() => Clicked?.Invoke();
}

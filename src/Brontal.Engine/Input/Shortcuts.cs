namespace Brontal.Engine;

/// <summary>Finds the button that a key stands for and clicks it, as the pointer would.</summary>
/// <remarks>
/// Only a button that the pointer could click counts: one under another window's dimmer belongs to a window below the top
/// one, and a window that has no such button of its own lets the key do nothing rather than reach through to another.
/// A key is held as a press is: a window that has just opened by itself takes none for a moment.
/// </remarks>
internal static class Shortcuts
{
    private static readonly ShortcutKey[] s_Keys = [ShortcutKey.Escape, ShortcutKey.Enter];
    private static readonly ControlSight[] s_Sights = [new(), new(), new()];

    public static void Press(ShortcutKey key)
    {
        if (key == ShortcutKey.None || EventSystem.Current is null)
            return;

        var sight = s_Sights[(int)key];
        var chosen = Chosen(key);
        sight.Look(chosen);
        if (chosen is not null && sight.TakePress())
            chosen.ClickAt(new PointerData(Centre(chosen), chosen.Object));
    }

    /// <summary>Takes in the button that each key would click now.</summary>
    public static void Look()
    {
        foreach (var key in s_Keys)
            s_Sights[(int)key].Look(Chosen(key));
    }

    /// <summary>Whether the key now would click what the player has seen, or nothing where it stands for no button.</summary>
    public static bool WouldTake(ShortcutKey key) =>
        Chosen(key) is not { } button || (s_Sights[(int)key] is var sight && sight.Shows(button) && sight.IsSettled);

    private static Button? Chosen(ShortcutKey key)
    {
        Button? chosen = null;
        var keyed = Button.Keyed;
        for (var i = 0; i < keyed.Count; i++)
        {
            var button = keyed[i];
            if (button.Shortcut != key || !button.Interactable || !IsInReach(button))
                continue;

            // Two candidates mean that no window is on top of the other, and a guess could be the wrong one.
            if (chosen is not null)
                return null;
            chosen = button;
        }

        return chosen;
    }

    private static bool IsInReach(Button button) => EventSystem.HandlerOf<IPressHandler>(HitTest.At(Centre(button))) == button;

    private static Vector2 Centre(Button button) => button.Object.Rect.WorldBounds.Centre;
}

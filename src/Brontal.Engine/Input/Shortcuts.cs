namespace Brontal.Engine;

/// <summary>Finds the button that a key stands for and clicks it, as the pointer would.</summary>
/// <remarks>
/// Only a button that the pointer could click counts: one under another window's dimmer belongs to a window below the top
/// one, and a window that has no such button of its own lets the key do nothing rather than reach through to another.
/// </remarks>
internal static class Shortcuts
{
    public static void Press(ShortcutKey key)
    {
        if (key == ShortcutKey.None || EventSystem.Current is null)
            return;

        Button? chosen = null;
        foreach (var button in Stage.FindAll<Button>())
        {
            if (button.Shortcut != key || !button.IsRunning || !button.Interactable || !IsInReach(button))
                continue;

            // Two candidates mean that no window is on top of the other, and a guess could be the wrong one.
            if (chosen is not null)
                return;
            chosen = button;
        }

        chosen?.ClickAt(new PointerData(Centre(chosen), chosen.Object));
    }

    private static bool IsInReach(Button button) => EventSystem.HandlerOf<IPressHandler>(HitTest.At(Centre(button))) == button;

    private static Vector2 Centre(Button button) => button.Object.Rect.WorldBounds.Centre;
}

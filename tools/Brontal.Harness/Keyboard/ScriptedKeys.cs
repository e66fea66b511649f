namespace Brontal.Harness;

/// <summary>Keys that arrive as the desktop's do: queued with the frame's other input.</summary>
public static class ScriptedKeys
{
    /// <summary>As long as a tap takes, so that a key pressed next finds the window that this one opened or left.</summary>
    private const double PressSeconds = 0.12;

    extension(HeadlessEngine engine)
    {
        /// <summary>Presses the key once what it would click has stood long enough to be seen.</summary>
        public void Press(ShortcutKey key)
        {
            engine.WaitUntil(() => EventSystem.TakesKey(key), what: $"what {key} clicks to stand still");
            engine.HurriedPress(key);
            engine.Wait(PressSeconds);
        }

        /// <summary>Presses the key at once, as a hurried hand does, whatever has just come or changed.</summary>
        public void HurriedPress(ShortcutKey key)
        {
            Input.QueueKey(key);
            engine.Step();
        }
    }
}

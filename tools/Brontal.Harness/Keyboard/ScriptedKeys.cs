namespace Brontal.Harness;

/// <summary>Keys that arrive as the desktop's do: queued with the frame's other input.</summary>
public static class ScriptedKeys
{
    /// <summary>As long as a tap takes, so that a key pressed next finds the window that this one opened or left.</summary>
    private const double PressSeconds = 0.12;

    extension(HeadlessEngine engine)
    {
        public void Press(ShortcutKey key)
        {
            Input.QueueKey(key);
            engine.Step();
            engine.Wait(PressSeconds);
        }
    }
}

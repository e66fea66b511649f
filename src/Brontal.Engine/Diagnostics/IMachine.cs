namespace Brontal.Engine;

/// <summary>What the window can find out about the machine. A run without a window knows none of it.</summary>
public interface IMachine
{
    GraphicsReport Graphics { get; }

    MonitorReport Monitor { get; }

    /// <summary>The name of the battery's state, and its charge from 0 to 1, or -1 when that is not known.</summary>
    (string Status, float Level) Battery { get; }

    int MemoryMegabytes { get; }

    long FramesDrawn { get; }

    bool HasAudio { get; }

    bool HasMouse { get; }

    bool IsFocused { get; }

    bool IsAnyKeyHeld { get; }
}

namespace VodoRizi.Runtime;

/// <summary>What a <see cref="FingerTouch"/> reports to.</summary>
public sealed class TouchEvent
{
    public Action? OnFingerStart { get; init; }

    public Action? OnFingerFinish { get; init; }

    /// <summary>Gets the pixels of one step of a drag.</summary>
    public Action<float>? OnFinger { get; init; }

    public Action? OnZoomStart { get; init; }

    public Action? OnZoomFinish { get; init; }

    /// <summary>Gets a scale above 1 for a wider view, and below 1 for a closer one.</summary>
    public Action<float>? OnZoomFinger { get; init; }
}

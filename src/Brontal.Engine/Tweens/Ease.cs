namespace Brontal.Engine;

/// <summary>How a tween's progress follows its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutSine,

    /// <summary>Overshoots a little and comes back.</summary>
    OutBack,
}

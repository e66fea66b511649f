namespace Brontal.Engine;

/// <summary>What a tween animation changes.</summary>
public enum TweenKind
{
    /// <summary>An offset from wherever the object stands; several on one object add up.</summary>
    Move,

    Scale,

    /// <summary>Local angles in degrees.</summary>
    Rotate,

    /// <summary>The x of its values is the alpha of the object's alpha group, or else of its graphic.</summary>
    Fade,
}

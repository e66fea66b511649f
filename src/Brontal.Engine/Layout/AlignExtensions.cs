namespace Brontal.Engine;

/// <summary>The geometry of <see cref="Align"/>.</summary>
public static class AlignExtensions
{
    /// <summary>The place as fractions of the box, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    public static Vector2 Fractions(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}

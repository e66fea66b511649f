namespace Brontal.Engine;

/// <summary>A size for each corner of a panel.</summary>
public record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    /// <summary>The top left and the bottom right corner only.</summary>
    public static Corners Diagonal(float size) => new(size, 0, size, 0);
}

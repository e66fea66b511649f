/*
 * Holds a distance for each edge and shrinks a rectangle by them, with y growing upwards.
 */
namespace Brontal.Engine;

/// <summary>A distance from each edge of a rectangle.</summary>
public record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float sides, float ends) : this(sides, ends, sides, ends)
    {
    }

    public readonly Vector2 Size => new(Left + Right, Top + Bottom);

    /// <summary>
    /// The corner moves by Left and Bottom alone; Right and Top count only through the size.
    /// </summary>
    public readonly Rect Inside(Rect rect) =>
        new(rect.Left + Left, rect.Bottom + Bottom, rect.Width - Size.X, rect.Height - Size.Y);
}

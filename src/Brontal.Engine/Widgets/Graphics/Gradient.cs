namespace Brontal.Engine;

/// <summary>A colour that changes from the top to the bottom, or from the left to the right.</summary>
public record struct Gradient(Color From, Color To, bool Horizontal = false)
{
    public static implicit operator Gradient(Color flat) => new(flat, flat);
}

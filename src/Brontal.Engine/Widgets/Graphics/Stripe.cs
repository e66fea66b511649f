namespace Brontal.Engine;

/// <summary>A line along an edge; one without a width is not drawn.</summary>
public record struct Stripe(Color Color, float Width);

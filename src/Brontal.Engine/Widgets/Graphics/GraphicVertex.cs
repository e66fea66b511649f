namespace Brontal.Engine;

/// <summary>A corner of a graphic's mesh, in the space of its rectangle.</summary>
public record struct GraphicVertex(Vector2 Position, Color Color);

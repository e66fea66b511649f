namespace Brontal.Engine;

/// <summary>Keeps its object out of the parent's layout, as a background or a badge needs.</summary>
public sealed class IgnoreLayout : Component;

namespace Brontal.Engine;

/// <summary>A mode of a monitor.</summary>
public readonly record struct Resolution(int Width, int Height, int RefreshRate);

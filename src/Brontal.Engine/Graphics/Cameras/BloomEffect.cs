namespace Brontal.Engine;

/// <summary>While it is enabled on the main camera's object, what glows spills light around itself.</summary>
public sealed class BloomEffect : Component;

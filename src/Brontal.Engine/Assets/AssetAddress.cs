namespace Brontal.Engine;

/// <summary>Where an asset is stored: the name of its package and its lower-case name within it.</summary>
public readonly record struct AssetAddress(string Package, string Entry);

namespace Brontal.Engine;

/// <summary>A point that a curve passes through, and how steeply it does.</summary>
public readonly record struct CurveKey(float Time, float Value, float Slope = 0);

namespace Brontal.Engine;

/// <summary>The kinds of system that the game tells apart.</summary>
public enum DevicePlatform
{
    Desktop,
    Android,
    IPhone,
}

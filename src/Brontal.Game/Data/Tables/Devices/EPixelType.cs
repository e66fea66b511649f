namespace VodoRizi.Runtime;

/// <summary>The width in pixels at which a device renders.</summary>
public enum EPixelType
{
    None = 0,
    For_640P = 640,
    For_720P = 720,
    For_840P = 840,
    For_960P = 960,
    For_1080P = 1080,
}

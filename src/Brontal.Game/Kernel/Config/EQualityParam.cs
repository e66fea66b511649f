namespace VodoRizi.Runtime;

/// <summary>The quality switches of a device row.</summary>
public enum EQualityParam
{
    None = 0,
    Bloom = 1,
}

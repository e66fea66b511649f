namespace VodoRizi.Runtime;

/// <summary>How many levels one press of an upgrade button buys.</summary>
public enum EGrowLevel
{
    None = 0,
    One = 1,
    Ten = 10,
    Hundred = 100,
}

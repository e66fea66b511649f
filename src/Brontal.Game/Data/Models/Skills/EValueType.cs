namespace VodoRizi.Runtime;

/// <summary>How the effect of a skill level is read.</summary>
public enum EValueType
{
    None = 0,
    Number = 1,
    Ratio = 2,
}

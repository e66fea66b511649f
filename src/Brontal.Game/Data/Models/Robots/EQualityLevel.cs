namespace VodoRizi.Runtime;

/// <summary>The stage of a robot, and the stage from which a part or a system belongs to it.</summary>
public enum EQualityLevel
{
    None = 0,
    One = 1,
    Two = 2,
}

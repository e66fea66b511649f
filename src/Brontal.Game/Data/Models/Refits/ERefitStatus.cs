namespace VodoRizi.Runtime;

/// <summary>Whether an alternative part is owned, and whether it is on the robot.</summary>
public enum ERefitStatus
{
    None = 0,
    Lock = 1,
    Equip = 2,
    Unload = 3,
}

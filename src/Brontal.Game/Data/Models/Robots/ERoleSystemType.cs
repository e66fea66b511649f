namespace VodoRizi.Runtime;

/// <summary>What the number of a part system stands for.</summary>
public enum ERoleSystemType
{
    None = 0,
    Skeleton = 1,
    Armor = 2,
    Arms = 3,
    Power = 4,
}

namespace VodoRizi.Runtime;

/// <summary>What a skill improves: the first three belong to the account, the last to one part.</summary>
public enum ESkillType
{
    None = 0,
    OffLineProduce = 1,
    OffLineTime = 2,
    ClickCoinProduce = 3,
    PartSkillLevel = 4,
}

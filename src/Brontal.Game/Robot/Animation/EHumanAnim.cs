namespace VodoRizi.Runtime;

/// <summary>The values of a robot animator's parameter "Action".</summary>
public enum EHumanAnim
{
    None = 0,
    Default = 1,
    Idle = 2,
    Jump = 3,
    ClickBody = 4,
    ClickHand = 5,
    Attack = 6,
    AdvanceShow = 100,
    AdvanceShowFinish = 101,
}

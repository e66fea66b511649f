namespace VodoRizi.Runtime;

/// <summary>Where a gift offer stands: waiting, on offer, bought or expired.</summary>
public enum EGiftStatus
{
    None = 0,
    Close = 1,
    Open = 2,
    Finish = 3,
    OutTime = 4,
}

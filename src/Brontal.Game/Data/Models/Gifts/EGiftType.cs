namespace VodoRizi.Runtime;

/// <summary>The kind of a gift offer.</summary>
public enum EGiftType
{
    None = 0,
    LimitTime = 1,
    EveryDay = 2,
}

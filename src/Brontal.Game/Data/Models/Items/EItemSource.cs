namespace VodoRizi.Runtime;

/// <summary>Where a granted item came from.</summary>
public enum EItemSource
{
    None = 0,
    EveryDayReward = 1,
    Shop = 2,
    Spin = 3,
    Box = 4,
    Guide = 5,

    /// <summary>A purchase for real money.</summary>
    Shop_RMB = 6,

    DayTask = 7,
    Max = 8,
}

namespace VodoRizi.Runtime;

/// <summary>The data modules, whose numbers are part of the save keys and give the order of loading.</summary>
public enum EModuleType
{
    None = 0,
    Account = 1,
    Game = 2,
    Parts = 3,
    System = 4,
    Role = 5,
    Item = 6,
    Invoice = 7,
    TaskLogic = 8,
    OffLine = 9,
    EveryDayReward = 10,
    Skill = 11,
    Shop = 12,
    Spin = 13,
    Prestige = 14,
    RedDot = 15,
    Guide = 16,
    DoubleFromAD = 17,
    Gift = 18,
    DayTask = 19,
    Refit = 20,
    MAX = 21,
}

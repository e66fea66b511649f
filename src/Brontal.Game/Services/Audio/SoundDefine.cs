/*
 * Names the sounds that code can ask for; SoundManagerExtend casts a member to int to find its
 * table row, so each number must match its row: ButtonClick reads row 16.
 */
namespace VodoRizi.Runtime;

/// <summary>The rows of the Sound table, by name.</summary>
public enum SoundDefine
{
    None = 0,
    GameBG = 1,
    ButtonClick = 16,
    CoinClick = 17,
    Compose = 18,
    Get = 19,
    Loading = 20,
    RobotAction1 = 21,
    RobotAction2 = 22,
    RobotAction3 = 23,
    Spin = 24,
    MainToggle = 25,
    JapaneseBegin = 100,
    ClickRandomGift = 101,
    EnergyNotEnough = 102,
    GoodEvening = 103,
    GoodMorning = 104,
    Hello = 105,
    NewRoleUnLock = 106,
    Part100Percent = 107,
    Part50Percent = 108,
    RoleComplete = 109,
    SkillLevelFull = 110,
    SystemComplete = 111,
}

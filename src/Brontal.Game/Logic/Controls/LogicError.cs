namespace VodoRizi.Runtime;

/// <summary>Why a rule refused a request; each value has a notice for the player.</summary>
public enum LogicError
{
    None,
    PartLock,
    PartFullLevel,
    CoinNotEnough,
    DiamondNotEnough,
    CoinUnlockInvalid,
    DiamondUnlockInvalid,
    RoleCreateFailed,
    SkillLockStatus,
    SkillFullLevel,
    DoubleSpeedTimeFull,
    RoleNotFullLevel,
}

namespace VodoRizi.Runtime;

/// <summary>How close a robot is to being the player's.</summary>
public enum ELockType
{
    None = 0,

    /// <summary>Owned, or free to take.</summary>
    UnLock = 1,

    /// <summary>Its price has been within reach since the game started.</summary>
    Lock = 2,

    /// <summary>Waiting for its price to come within reach.</summary>
    Expect = 3,

    /// <summary>Not on offer, or not looked at yet.</summary>
    NoUsed = 4,
}

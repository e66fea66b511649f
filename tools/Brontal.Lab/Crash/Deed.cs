namespace Brontal.Lab;

/// <summary>What a player can be in the middle of when the game is killed.</summary>
internal enum Deed
{
    Launch,

    /// <summary>Playing on while the welcome-back offers an absence that nobody has claimed.</summary>
    Welcome,

    /// <summary>Claiming the absence that the welcome-back offers, plainly or by watching an advert.</summary>
    Collect,

    /// <summary>Taking the reward of the day's first start.</summary>
    SignIn,
    Tutorial,
    Idling,
    Upgrade,

    /// <summary>Buying a level of a skill that every robot shares, such as the offline ones.</summary>
    Skill,
    Purchase,
    Payment,
    Spin,

    /// <summary>Claiming the reward of a daily task that is done, or looking through them when none is.</summary>
    Task,
    /// <summary>Buying a robot, for coins or for diamonds.</summary>
    Robot,
    Prestige,
    Reset,
}

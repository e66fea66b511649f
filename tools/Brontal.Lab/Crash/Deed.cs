namespace Brontal.Lab;

/// <summary>What a player can be in the middle of when the game is killed.</summary>
internal enum Deed
{
    Launch,

    /// <summary>Playing on while the welcome-back offers an absence that nobody has claimed.</summary>
    Welcome,

    /// <summary>Claiming the absence that the welcome-back offers.</summary>
    Collect,
    Tutorial,
    Idling,
    Upgrade,
    Purchase,
    Payment,
    Spin,
    Prestige,
    Reset,
}

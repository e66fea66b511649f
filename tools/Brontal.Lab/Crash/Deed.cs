namespace Brontal.Lab;

/// <summary>What a player can be in the middle of when the game is killed.</summary>
internal enum Deed
{
    Launch,
    Tutorial,
    Idling,
    Upgrade,
    Purchase,
    Payment,
    Spin,
    Prestige,
    Reset,
}

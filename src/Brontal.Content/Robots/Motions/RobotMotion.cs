namespace Brontal.Content;

/// <summary>The clips that every robot has. Each starts in the stance, and all but the show end in it.</summary>
public enum RobotMotion
{
    /// <summary>Breathing, in a loop.</summary>
    Stance,
    IdleA,
    IdleB,
    Jump,
    Attack,
    TapBody,
    TapHand,

    /// <summary>Played on completion; it ends in the hero's pose.</summary>
    Show,
}

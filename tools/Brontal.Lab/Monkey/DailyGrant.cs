namespace Brontal.Lab;

/// <summary>One grant of something that comes a few times a day at most.</summary>
/// <param name="Kind">What was granted, with the task's id where there are several.</param>
/// <param name="Day">The day of the run in which it was granted, counted from 0, which <see cref="OnceADay"/> places among
/// the player's days.</param>
/// <param name="Date">That day's date.</param>
/// <param name="Most">How often one period may grant it.</param>
internal sealed record DailyGrant(string Kind, int Day, DateOnly Date, int Most)
{
    /// <summary>How often the visit had started the game over before it, each of which begins the daily rewards anew.</summary>
    public int StartsOver { get; init; }
}

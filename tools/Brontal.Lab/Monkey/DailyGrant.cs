namespace Brontal.Lab;

/// <summary>One grant of something that comes a few times a day at most.</summary>
/// <param name="Kind">What was granted, with the task's id where there are several.</param>
/// <param name="Period">The day, or the daily period, in which it was granted.</param>
/// <param name="Most">How often one period may grant it.</param>
internal sealed record DailyGrant(string Kind, DateTime Period, int Most)
{
    /// <summary>How often the visit had started the game over before it, each of which begins the daily rewards anew.</summary>
    public int StartsOver { get; init; }
}

namespace Brontal.Engine;

/// <summary>The machine's own counts of time, which setting the date does not move, and what they tell of the time in
/// which the game could not run: a sleep of the machine, or a stop of the process.</summary>
/// <remarks>Whatever a system cannot tell apart reads as time in which the game ran, since a game that runs may be seen.
/// </remarks>
public interface IUptimeClock
{
    /// <summary>The time since some fixed moment of this boot, sleep included.</summary>
    TimeSpan Uptime { get; }

    /// <summary>How much of <see cref="Uptime"/> the machine has slept, or zero where the system cannot tell.</summary>
    TimeSpan Slept { get; }

    /// <summary>The <see cref="Uptime"/> at which the process last went on after a stop, if that was later than
    /// <paramref name="since"/>; none where the system cannot tell.</summary>
    /// <remarks>The word of a stop may come a little after the process goes on, so one that has not come yet is waited
    /// for up to <paramref name="patience"/>.</remarks>
    TimeSpan? ResumedAfter(TimeSpan since, TimeSpan patience);
}

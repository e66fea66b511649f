/*
 * Turns the times in a diary into pacing checks and prints each as a line of text. Of pairs each
 * time with its allowed span, choosing the last entries by whether the diary uses prestige.
 * IsMissed judges a milestone against the current play time, and Report builds on that verdict. A
 * null Took means not yet reached; a null AtMost means no upper bound.
 */
namespace Brontal.Lab;

/// <summary>How long something took the reference player, if it has happened, and the span in which it should.</summary>
internal readonly record struct Milestone(string Name, TimeSpan? Took, TimeSpan AtLeast, TimeSpan? AtMost)
{
    /// <summary>The pacing that the tables are tuned for.</summary>
    public static Milestone[] Of(Diary diary) =>
    [
        new("second part unlocked", Nth(diary.PartsUnlocked, 2), default, Minutes(1)),
        new("tutorial over", diary.TutorialOver, default, Minutes(3)),
        new("five parts unlocked", Nth(diary.PartsUnlocked, 5), Minutes(2), Minutes(8)),
        new("longest wait for a purchase, first 10 min", diary.LongestEarlyWait, default, TimeSpan.FromSeconds(45)),
        new("first robot complete", Nth(diary.RobotsComplete, 1), Minutes(20), Minutes(45)),
        new("second robot complete", Nth(diary.RobotsComplete, 2), default, Days(1)),
        .. diary.UsesPrestige
            ? new Milestone[]
            {
                new("all six complete", Nth(diary.RobotsComplete, 6), Days(14), Days(35)),
                new("longest wait for a purchase", diary.LongestWait, default, Days(1)),
            }
            : [new("all six complete, without prestige", Nth(diary.RobotsComplete, 6), Days(35), null)],
    ];

    /// <summary>
    /// The unit changes only at two of the next one, so 90 seconds gives "90 s" and one day gives
    /// "24 h".
    /// </summary>
    public static string Describe(TimeSpan span) => span switch
    {
        { TotalMinutes: < 2 } => $"{span.TotalSeconds:0} s",
        { TotalHours: < 2 } => $"{span.TotalMinutes:0.#} min",
        { TotalDays: < 2 } => $"{span.TotalHours:0.#} h",
        _ => $"{span.TotalDays:0.#} days",
    };

    /// <summary>What has not happened yet is missed only once its time is up.</summary>
    public bool IsMissed(TimeSpan now) => Took is { } took ? took < AtLeast || took > AtMost : now >= AtMost;

    public string Report(TimeSpan now)
    {
        var target = AtMost is not { } most ? $"at least {Describe(AtLeast)}"
            : AtLeast == default ? $"at most {Describe(most)}"
            : $"{Describe(AtLeast)} to {Describe(most)}";
        // Without an upper bound, an unreached milestone is open until AtLeast has passed and ok
        // from then on: comparing with a null AtMost is false, so lateness never counts as a miss.
        var verdict = IsMissed(now) ? "MISSED" : Took is null && (AtMost is not null || now < AtLeast) ? "open" : "ok";
        return $"{verdict,-8}{Name,-44}{(Took is { } took ? Describe(took) : $"over {Describe(now)}"),-16}{target}";
    }

    /// <summary>
    /// Counts from one, and gives null while the list holds fewer than n times.
    /// </summary>
    private static TimeSpan? Nth(List<TimeSpan> times, int n) => times.Count >= n ? times[n - 1] : null;

    private static TimeSpan Minutes(int count) => TimeSpan.FromMinutes(count);

    private static TimeSpan Days(int count) => TimeSpan.FromDays(count);
}

namespace Brontal.Lab;

/// <summary>What the victim says before each deed: what it has, and what the tables let it have afterwards.</summary>
/// <param name="Time">Seconds in the hall so far.</param>
/// <param name="Outcomes">Left out for taps whose effects the victim does not work out; they must take nothing away.</param>
internal sealed record Intent(Deed Deed, double Time, Holdings Before, Holdings[]? Outcomes)
{
    /// <param name="isRestart">Whether the holdings were found after a start.</param>
    public bool IsDone(Holdings found, bool isRestart = false) =>
        Outcomes?.Any(outcome => found.GrewFrom(outcome, isRestart)) ?? found.Follows(Before);

    public bool IsUndone(Holdings found, bool isRestart = false) => found.GrewFrom(Before, isRestart);

    /// <summary>
    /// What a load on an earlier day leaves of the holdings before and after: the free spins and the sign-in stamped on a
    /// day that has not come count as that day's, and are due again at its midnight.
    /// </summary>
    public Intent LoadedOn(DateTime day)
    {
        var tonight = day.Date.AddDays(1);
        Holdings Kept(Holdings held) => held with
        {
            FreeSpinsUntil = held.FreeSpinsUntil < tonight ? held.FreeSpinsUntil : tonight,
            SignInEnds = held.SignInEnds < tonight ? held.SignInEnds : tonight,
        };
        return this with { Before = Kept(Before), Outcomes = Outcomes?.Select(Kept).ToArray() };
    }

    /// <summary>How much of the play up to that time the holdings lack. A new run has no count to hold it against.</summary>
    public double SecondsLost(Holdings found, double time) =>
        Deed is Deed.Prestige or Deed.Reset && !IsUndone(found) ? 0 : time - Time - (found.Played - Before.Played);
}

namespace Brontal.Lab;

/// <summary>
/// The absence that a load offers: what the last visit left unpaid, and the time from the latest moment that the game had
/// seen to the clock at the load, up to the longest absence that pays. A clock that reads earlier than that moment adds
/// nothing, and a shorter absence than the shortest that pays is settled unpaid.
/// </summary>
internal static class LoadAbsence
{
    /// <param name="unpaid">The fewest and the most seconds that the last visit can have left unpaid.</param>
    /// <param name="unseen">The fewest and the most seconds from the latest moment seen to the clock at the load.</param>
    /// <param name="limit">The longest absence that pays, by the tables and the skills.</param>
    public static (double Least, double Most) Offered(
        (double Least, double Most) unpaid, (double Least, double Most) unseen, double limit)
    {
        var least = unpaid.Least + Math.Max(unseen.Least, 0);
        var most = unpaid.Most + Math.Max(unseen.Most, 0);
        return (least < Rules.ShortestAbsence ? 0 : Math.Min(least, limit), Math.Min(most, limit));
    }
}

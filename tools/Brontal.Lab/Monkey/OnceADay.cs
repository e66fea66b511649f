namespace Brontal.Lab;

/// <summary>
/// Holds the grants that come a few times a day against all the visits of that day, restarts and all. Each run counts its
/// days from the date of its start; a day stamped on a later date than that, as a clock set back between runs leaves it,
/// counts as today's, so a run that begins on the date of the last day of the run before, or earlier, goes on with that
/// day, and one that begins later begins a new one.
/// </summary>
internal sealed class OnceADay
{
    private readonly Dictionary<(string Kind, int Day, int Game), int> m_Granted = [];

    // How often the visits before had started the game over.
    private int m_StartsOver;

    // The player's day on which the last visit ended, counted over all the visits, and its date; none before the first.
    private (int Number, DateOnly Date)? m_Last;

    /// <exception cref="InvalidOperationException">Something was granted more often than a day allows.</exception>
    public void Follow(MonkeyTally visit, int number)
    {
        var first = m_Last is { } last ? (visit.FirstDate <= last.Date ? last.Number : last.Number + 1) : 0;
        foreach (var grant in visit.Daily)
        {
            var key = (grant.Kind, first + grant.Day, m_StartsOver + grant.StartsOver);
            var times = m_Granted[key] = m_Granted.GetValueOrDefault(key) + 1;
            if (times > grant.Most)
            {
                throw new InvalidOperationException(
                    $"Visit {number} was granted {grant.Kind} {times} times on the player's day {key.Item2}, which it counted on "
                    + $"{grant.Date:O}, where {grant.Most} is the most.");
            }
        }

        m_StartsOver += visit.StartsOver;
        m_Last = (first + visit.Days, visit.LastDate);
    }
}

namespace Brontal.Lab;

/// <summary>Holds the grants that come a few times a day against all the visits of that day, restarts and all.</summary>
internal sealed class OnceADay
{
    private readonly Dictionary<(string Kind, DateTime Period, int Game), int> m_Granted = [];

    // How often the visits before had started the game over.
    private int m_StartsOver;

    /// <exception cref="InvalidOperationException">Something was granted more often than a day allows.</exception>
    public void Follow(MonkeyTally visit, int number)
    {
        foreach (var grant in visit.Daily)
        {
            var key = (grant.Kind, grant.Period, m_StartsOver + grant.StartsOver);
            var times = m_Granted[key] = m_Granted.GetValueOrDefault(key) + 1;
            if (times > grant.Most)
            {
                throw new InvalidOperationException(
                    $"Visit {number} was granted {grant.Kind} {times} times in the day of {grant.Period:s}, where {grant.Most} is the most.");
            }
        }

        m_StartsOver += visit.StartsOver;
    }
}

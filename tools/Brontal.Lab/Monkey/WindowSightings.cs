namespace Brontal.Lab;

/// <summary>
/// Tells the windows that the pointer opened from those that the monkey opened by hand, or that were opened from one of
/// those: only the first show that a player can reach them.
/// </summary>
internal sealed class WindowSightings(MonkeyTally tally)
{
    // Shown since a moment at which a window opened by hand was up, so perhaps opened from it.
    private readonly HashSet<string> m_Tainted = [];

    public void Note(IReadOnlyCollection<string> shown)
    {
        m_Tainted.IntersectWith(shown);
        if (shown.Any(Monkey.NothingOpens.Select(window => window.Name).Contains))
        {
            m_Tainted.UnionWith(shown);
            tally.WindowsByHand.UnionWith(shown);
        }
        else
        {
            tally.Windows.UnionWith(shown.Except(m_Tainted));
        }
    }
}

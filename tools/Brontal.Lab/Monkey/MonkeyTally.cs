namespace Brontal.Lab;

/// <summary>What the monkey did and saw in one visit.</summary>
internal sealed class MonkeyTally
{
    /// <summary>How often it did each kind of thing.</summary>
    public Dictionary<string, int> Actions { get; init; } = [];

    public HashSet<string> Windows { get; init; } = [];

    /// <summary>How often it had to find its way back to the main screen.</summary>
    public int Returns { get; set; }

    /// <summary>What the clock said when the visit ended.</summary>
    public DateTime End { get; set; }
}

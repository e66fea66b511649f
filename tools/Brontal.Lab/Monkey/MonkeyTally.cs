namespace Brontal.Lab;

/// <summary>What the monkey did and saw in one visit.</summary>
internal sealed class MonkeyTally
{
    /// <summary>How often it did each kind of thing.</summary>
    public Dictionary<string, int> Actions { get; init; } = [];

    /// <summary>The windows that the pointer opened.</summary>
    public HashSet<string> Windows { get; init; } = [];

    /// <summary>The windows seen while one that the monkey opened by hand was up.</summary>
    public HashSet<string> WindowsByHand { get; init; } = [];

    /// <summary>How often a press that its control took would have opened each window that is judged by reach.</summary>
    public Dictionary<string, int> Reached { get; init; } = [];

    /// <summary>Seconds in which the game ran in the visit, its sleeps and stops left out.</summary>
    public double Seconds { get; set; }

    /// <summary>How often it had to find its way back to the main screen.</summary>
    public int Returns { get; set; }

    /// <summary>What the clock said when the visit began.</summary>
    public DateTime Began { get; set; }

    /// <summary>The moment by the player's day that the rules count, in the frame in which the save loaded, or as the visit
    /// began: a clock changed as the game started has brought no day. In UTC, as the game's clock gives it.</summary>
    public DateTime LoadedOn { get; set; }

    /// <summary>The date on which the visit's run began, the date of its last day by the rules, and how many days began
    /// in it.</summary>
    public DateOnly FirstDate { get; set; }

    public DateOnly LastDate { get; set; }

    public int Days { get; set; }

    /// <summary>What the clock said when the visit ended.</summary>
    public DateTime End { get; set; }

    /// <summary>What the save held once it had loaded; null when the visit ended before that.</summary>
    public Holdings? Arrival { get; set; }

    /// <summary>What the store last held in full; a kill or a store held over frames may lose what followed.</summary>
    public Holdings? Departure { get; set; }

    /// <summary>The latest moment that the game had seen when it last counted a second of play, or quit.</summary>
    public DateTime LatestSeen { get; set; }

    /// <summary>When play began, and the seconds of absence then found unpaid, before the cap of what they pay.</summary>
    public DateTime? Arrived { get; set; }

    public double Absence { get; set; }

    /// <summary>The seconds in which the machine slept or the process was stopped as the game started, before play began.
    /// </summary>
    public double AbsentAsItStarted { get; set; }

    /// <summary>The seconds of absence unpaid as the rules count them: those found at login, and each sleep or stop since.</summary>
    public double Owed { get; set; }

    public bool WasKilled { get; set; }

    /// <summary>Whether the game said that the save had loaded, and play could begin.</summary>
    public bool LoadedWell { get; set; }

    /// <summary>Whether the visit saw the absence paid, whatever the save says of it.</summary>
    public bool IsAbsenceCollected { get; set; }

    /// <summary>How often it did each of the things that a player does for coins and diamonds.</summary>
    public Dictionary<string, int> Deeds { get; init; } = [];

    /// <summary>How often a prestige or a reset started the game over.</summary>
    public int StartsOver { get; set; }

    /// <summary>The grants that come a few times a day at most.</summary>
    public List<DailyGrant> Daily { get; init; } = [];

    /// <summary>What the visit found wrong, with the actions that led to it; null when it came through.</summary>
    public string? Fault { get; init; }
}

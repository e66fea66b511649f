namespace Brontal.Lab;

/// <summary>What the pointer asked for and what was granted within one frame, as the ledger heard it.</summary>
internal sealed class Heard
{
    /// <summary>The robots asked for, in order, with the currency offered for each, one of <see cref="ItemIds"/>.</summary>
    public List<(int Robot, int Currency)> Robots { get; } = [];

    public List<SpinPayment> Spins { get; } = [];

    public List<int> Refits { get; } = [];

    /// <summary>The upgrades asked for, in order: the part, and the levels of the step.</summary>
    public List<(int Part, int Step)> Upgrades { get; } = [];

    public bool BoostForDiamonds { get; set; }

    public int Taps { get; set; }

    /// <summary>The items granted, each with whether it was paid for with money.</summary>
    public List<(ItemInfo Item, bool IsBought)> Items { get; } = [];

    /// <summary>How many items were granted.</summary>
    public int Grants { get; set; }

    /// <summary>How many of them were the wheel's prizes.</summary>
    public int Prizes { get; set; }

    public double Coins { get; set; }

    public ulong Diamonds { get; set; }

    public ulong SecondsTravelled { get; set; }

    /// <summary>Seconds of double production granted.</summary>
    public long Boost { get; set; }

    /// <summary>The currency of the first request for the robot, which is the one that can have bought it.</summary>
    public int? CurrencyFor(int robot) => Robots.FirstOrDefault(each => each.Robot == robot).Currency is > 0 and var currency
        ? currency
        : null;

    public void Clear()
    {
        Robots.Clear();
        Spins.Clear();
        Refits.Clear();
        Upgrades.Clear();
        Items.Clear();
        BoostForDiamonds = false;
        (Taps, Grants, Prizes, Coins, Diamonds, SecondsTravelled, Boost) = (0, 0, 0, 0, 0, 0, 0);
    }
}

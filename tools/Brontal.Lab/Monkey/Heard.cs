namespace Brontal.Lab;

/// <summary>What the pointer asked for and what was granted within one frame, as the ledger heard it.</summary>
internal sealed class Heard
{
    public List<int> RobotsForDiamonds { get; } = [];

    public List<int> RobotsForCoins { get; } = [];

    public List<SpinPayment> Spins { get; } = [];

    public List<int> Refits { get; } = [];

    public bool BoostForDiamonds { get; set; }

    public int Taps { get; set; }

    /// <summary>How many items were granted.</summary>
    public int Grants { get; set; }

    public double Coins { get; set; }

    public ulong Diamonds { get; set; }

    public ulong SecondsTravelled { get; set; }

    /// <summary>Seconds of double production granted.</summary>
    public long Boost { get; set; }

    public void Clear()
    {
        RobotsForDiamonds.Clear();
        RobotsForCoins.Clear();
        Spins.Clear();
        Refits.Clear();
        BoostForDiamonds = false;
        (Taps, Grants, Coins, Diamonds, SecondsTravelled, Boost) = (0, 0, 0, 0, 0, 0);
    }
}

namespace Brontal.Lab;

/// <summary>What a player has, as far as a kill could take it away or hand it out twice.</summary>
/// <param name="Grants">The items received since the last prestige or reset.</param>
/// <param name="Payments">What the store has charged, by its own ledger.</param>
/// <param name="Played">Seconds, as the game has counted them.</param>
internal sealed record Holdings(
    double Coins, ulong Diamonds, int Levels, int Spins, int Grants, int Payments, int Prestiges, long Played, ulong Speed)
{
    public static Holdings Of(GameDriver game) => new(
        game.Coins,
        game.Diamonds,
        game.Model<PartsModel>().Records.Sum(part => part.CurrentLevel),
        game.Model<SpinModel>().GetSpinCount(),
        game.Model<ItemModel>().Count,
        CountPayments(Path.Combine(App.DataFolder, "purchases.jsonl")),
        game.Model<PrestigeModel>().GetPrestigeCountEver(),
        game.Model<AccountModel>().GetOnlineTotalTime(),
        game.Speed);

    /// <summary>What these become when an item is granted.</summary>
    public Holdings Plus(ItemInfo item) => this with
    {
        Grants = Grants + 1,
        Coins = Coins + ((double)item.ItemCount * item.ItemId switch { ItemIds.Coin => 1, ItemIds.TimeTravel => Speed, _ => 0 }),
        Diamonds = Diamonds + (item.ItemId == ItemIds.Diamond ? item.ItemCount : 0),
        Spins = Spins + (item.ItemId == ItemIds.Spin ? (int)item.ItemCount : 0),
    };

    /// <summary>Whether these differ from earlier holdings only by the production since, boosted or not.</summary>
    public bool GrewFrom(Holdings earlier)
    {
        var seconds = (double)(Played - earlier.Played);
        var produced = Math.Round(Coins - earlier.Coins);
        return this with { Coins = earlier.Coins, Played = earlier.Played, Speed = earlier.Speed } == earlier
            && seconds >= 0
            && produced >= seconds * Math.Min(Speed, earlier.Speed)
            && produced <= seconds * Math.Max(Speed, earlier.Speed) * 2;
    }

    private static int CountPayments(string ledger) =>
        File.Exists(ledger) ? File.ReadLines(ledger).Count(line => line.EndsWith("\"isConsumed\":false}")) : 0;
}

using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

public sealed partial class AccountData
{
    // Eight units in the last place of a double, whose fraction has 52 bits.
    private const int RoundingBits = 52 - 3;

    /// <summary>Coins spent since the last earning, which folds them into <see cref="CoinProduceTotal"/>.</summary>
    public double CoinCostTotal { get; private set; }

    public double CoinProduceTotal { get; private set; }

    public ulong DiamondCostTotal { get; private set; }

    public ulong DiamondProduceTotal { get; private set; }

    public ulong DiamondFromShopCostTotal { get; private set; }

    public ulong DiamondFromShopProduceTotal { get; private set; }

    private ulong FreeDiamonds => Saturating.Subtract(DiamondProduceTotal, DiamondCostTotal);

    private ulong BoughtDiamonds => Saturating.Subtract(DiamondFromShopProduceTotal, DiamondFromShopCostTotal);

    public double GetCoins() => CoinProduceTotal - CoinCostTotal;

    public ulong GetDiamonds() => Saturating.Add(FreeDiamonds, BoughtDiamonds);

    /// <summary>Adds earned coins, up to <see cref="RecordBounds.MostCoins"/>.</summary>
    public void AddCoinProduce(double count)
    {
        var earned = CoinProduceTotal + count;
        if (CoinCostTotal > 0)
        {
            earned -= CoinCostTotal;
            CoinCostTotal = 0;
        }

        CoinProduceTotal = Math.Min(earned, RecordBounds.MostCoins);

        SaveAndTell(UIEvent.RefreshCoinProduce);
    }

    /// <summary>Charges a price that the balance covers. The spent total stops at the earned one, which a purchase of the
    /// whole balance in several steps would otherwise pass by a rounding; a price beyond the balance by more is the
    /// game's fault, and is kept as it is, to be refused by the save and logged.</summary>
    public void AddCoinCost(double count)
    {
        var spent = CoinCostTotal + count;
        CoinCostTotal = spent > CoinProduceTotal && spent - CoinProduceTotal <= RoundingOf(CoinProduceTotal)
            ? CoinProduceTotal
            : spent;
        SaveAndTell(UIEvent.RefreshCoinProduce);
    }

    public void AddDiamondProduce(ulong count)
    {
        DiamondProduceTotal = Saturating.Add(DiamondProduceTotal, count);
        SaveAndTell(UIEvent.RefreshDiamondProduce);
    }

    public void AddDiamondFromShopProduce(ulong count)
    {
        DiamondFromShopProduceTotal = Saturating.Add(DiamondFromShopProduceTotal, count);
        SaveAndTell(UIEvent.RefreshDiamondProduce);
    }

    /// <summary>Spends the free diamonds first, then the bought ones, and never more than there are.</summary>
    public void AddDiamondCost(ulong count)
    {
        var free = Math.Min(count, FreeDiamonds);
        DiamondCostTotal += free;
        DiamondFromShopCostTotal += Math.Min(count - free, BoughtDiamonds);
        SaveAndTell(UIEvent.RefreshDiamondProduce);
    }

    public void SetCointCount(ulong count) => CoinProduceTotal = count;

    public void SetDiamondCount(int count) => DiamondProduceTotal = (uint)count;

    /// <summary>The most by which sums of prices of an amount's size stray from it: a few units in its last place.</summary>
    private static double RoundingOf(double amount) => Math.ScaleB(Math.Abs(amount), -RoundingBits);

    // Never more is spent than was earned; AddCoinCost keeps the coins so.
    private void CheckWallet()
    {
        Possible.Amount(CoinProduceTotal, nameof(CoinProduceTotal), RecordBounds.MostCoins);
        Possible.Amount(CoinCostTotal, nameof(CoinCostTotal), highest: CoinProduceTotal);
        Possible.AtMost(DiamondCostTotal, DiamondProduceTotal, nameof(DiamondCostTotal));
        Possible.AtMost(DiamondFromShopCostTotal, DiamondFromShopProduceTotal, nameof(DiamondFromShopCostTotal));
    }

    private void ReadWallet(JsonObject jsonData)
    {
        CoinCostTotal = jsonData.GetDouble(nameof(CoinCostTotal));
        CoinProduceTotal = jsonData.GetDouble(nameof(CoinProduceTotal));
        DiamondCostTotal = jsonData.GetULong(nameof(DiamondCostTotal));
        DiamondProduceTotal = jsonData.GetULong(nameof(DiamondProduceTotal));
        DiamondFromShopCostTotal = jsonData.GetULong(nameof(DiamondFromShopCostTotal));
        DiamondFromShopProduceTotal = jsonData.GetULong(nameof(DiamondFromShopProduceTotal));
    }

    private void ClearWallet()
    {
        CoinCostTotal = CoinProduceTotal = 0;
        DiamondCostTotal = DiamondProduceTotal = DiamondFromShopCostTotal = DiamondFromShopProduceTotal = 0;
    }
}

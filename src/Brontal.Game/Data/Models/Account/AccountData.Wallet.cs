using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

public sealed partial class AccountData
{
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

    public void AddCoinProduce(double count)
    {
        CoinProduceTotal += count;
        if (CoinCostTotal > 0)
        {
            CoinProduceTotal -= CoinCostTotal;
            CoinCostTotal = 0;
        }

        SaveAndTell(UIEvent.RefreshCoinProduce);
    }

    /// <summary>Charges a price that the balance covers. The spent total stops at the earned one, which a purchase of the
    /// whole balance in several steps would otherwise pass by a rounding.</summary>
    public void AddCoinCost(double count)
    {
        CoinCostTotal = Possible.Spent(CoinProduceTotal, CoinCostTotal + count);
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

    private void CheckWallet()
    {
        Possible.Amount(CoinProduceTotal, nameof(CoinProduceTotal));
        Possible.Spending(CoinProduceTotal, CoinCostTotal, nameof(CoinCostTotal));
        Possible.Spending(DiamondProduceTotal, DiamondCostTotal, nameof(DiamondCostTotal));
        Possible.Spending(DiamondFromShopProduceTotal, DiamondFromShopCostTotal, nameof(DiamondFromShopCostTotal));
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

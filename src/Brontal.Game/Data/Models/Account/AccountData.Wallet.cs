using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

public sealed partial class AccountData
{
    private const double CostRounding = 1e-9;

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

    public void AddCoinCost(double count)
    {
        CoinCostTotal += count;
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

    // Each cost is checked against the balance, so the costs pass the earnings by no more than a rounding.
    private void CheckWallet()
    {
        Possible.Amount(CoinProduceTotal, nameof(CoinProduceTotal));
        Possible.Amount(CoinCostTotal, nameof(CoinCostTotal), highest: CoinProduceTotal * (1 + CostRounding));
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

using System.Globalization;

namespace VodoRizi.Runtime;

/// <summary>The log of purchases, from which the purchase limits and the removal of adverts follow.</summary>
public sealed partial class ShopModel : ModelBaseULong<ShopData>
{
    // Rows with a limit that were ever bought: counted upwards for a lifetime limit, today's downwards for a daily one.
    private readonly Dictionary<int, int> dic_buyTimes = [];
    private Dictionary<int, List<ItemInfo>> dic_rewardItems = [];
    private DateTime m_CountedFor;

    public override EModuleType ModuleType => EModuleType.Shop;

    /// <summary>Records a purchase under <paramref name="uid"/>, or the next free id, and yields what it grants.</summary>
    public ShopData Buy(ulong uid, int id, out List<ItemInfo> list_items)
    {
        var purchase = new ShopData();
        purchase.SetId(FirstFreeId(uid));
        purchase.Init(id, DayCalendar.Now);
        UpdateData(Utility.JsonUtils.ToJson(purchase));
        AddBuyTimes(purchase);
        list_items = GetItemInfos(id) ?? [];
        return purchase;
    }

    public void AddBuyTimes(ShopData item)
    {
        var limit = GetLimit(item.tableId);
        if (limit == 0)
            return;

        var step = limit > 0 ? 1 : DayCalendar.IsOver(item.buyTime) ? 0 : -1;
        dic_buyTimes[item.tableId] = dic_buyTimes.GetValueOrDefault(item.tableId) + step;
    }

    /// <summary>Whether the row's limit allows another purchase now.</summary>
    public bool HasBuyTimes(int tableId)
    {
        if (m_CountedFor != DayCalendar.DayBegan)
            CountPurchases();
        return !dic_buyTimes.TryGetValue(tableId, out var count) || Math.Abs(count) < Math.Abs(GetLimit(tableId));
    }

    /// <summary>What a row grants. The list and its items are shared: copy before changing, and never release.</summary>
    public List<ItemInfo>? GetItemInfos(int tableId) => dic_rewardItems.GetValueOrDefault(tableId);

    /// <summary>The lifetime-limited rows that the store knows as bought and this save does not.</summary>
    public List<int> GetIdsCanRestore()
    {
        if (PlatformManager.GetInstance().GetSDK() is not StoreSDK store)
            return [];

        var ids = new List<int>();
        foreach (var product in store.purchaseHistoryDict.Values)
        {
            GameEntry.Logger.Info("purchaseHistoryDict : {0}", product);
            if (!int.TryParse(product, CultureInfo.InvariantCulture, out var id) || id == 0)
                continue;
            if (dic_buyTimes.ContainsKey(id) || GetLimit(id) <= 0)
                continue;

            if (!ids.Contains(id))
                ids.Add(id);
            GameEntry.Logger.Info("GetIdsCanRestore : {0}", id);
        }

        return ids;
    }

    public override string GetBackup(EBackupType eType) =>
        BackUpRecords(Records.Where(purchase => dic_buyTimes.ContainsKey(purchase.tableId)));

    /// <summary>Brings the limited purchases back and queues their goods again.</summary>
    public override void RestoreFromBackup(string jsonStr)
    {
        RestoreRecords(jsonStr);
        CountPurchases();
        foreach (var item in Records.SelectMany(purchase => GetItemInfos(purchase.tableId) ?? []))
            GameEntry.Event.Fire(this, EventID.AddItem, item, EItemSource.Shop, false);
    }

    protected override void OnInitData(string? jsonStr)
    {
        base.OnInitData(jsonStr);
        dic_rewardItems = GameEntry.Table.Shop.GetRewardItems();
        BringBackFromTheFuture();
        CountPurchases();
        GameEntry.Model.Get<InvoiceModel>().Adopt(Records.Where(IsPaidWithMoney).Select(purchase => purchase.Id));
        PlatformManager.GetInstance().SDKQuerySkuDetails();
        PlayAD();
    }

    private static bool IsPaidWithMoney(ShopData purchase) =>
        (ShopCurrency?)GameEntry.Table.Shop[purchase.tableId]?.Currency == ShopCurrency.Money;

    private static int GetLimit(int tableId) => GameEntry.Table.Shop[tableId]?.CanBuyMultiples ?? 0;

    // A purchase stamped in the future, as a clock that was set ahead leaves it, is today's: stamped now, it stops
    // counting tomorrow rather than on the day of its stamp.
    private void BringBackFromTheFuture()
    {
        foreach (var purchase in Records.Where(purchase => DayCalendar.IsAhead(purchase.buyTime)).ToList())
        {
            purchase.Init(purchase.tableId, DayCalendar.Now);
            SaveData(purchase);
        }
    }

    private void CountPurchases()
    {
        m_CountedFor = DayCalendar.DayBegan;
        dic_buyTimes.Clear();
        foreach (var purchase in Records)
            AddBuyTimes(purchase);
    }
}

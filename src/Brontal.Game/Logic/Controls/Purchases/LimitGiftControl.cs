namespace VodoRizi.Runtime;

/// <summary>Writes one closed gift for every gift row of the shop.</summary>
public sealed class LimitGiftControl : ControlBase
{
    private const int GiftShopType = 6;

    public void Create()
    {
        foreach (var row in GameEntry.Table.Shop.Rows.Where(row => row.Type == GiftShopType))
        {
            var gift = ReferencePool.Acquire<GiftData>();
            gift.SetId(row.Id);
            gift.SetGiftType(EGiftType.LimitTime);
            gift.SetGiftStatus(EGiftStatus.Close);
            GameEntry.Model.Get<GiftModel>().Store(gift);
        }
    }
}

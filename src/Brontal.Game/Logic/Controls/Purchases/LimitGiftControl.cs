namespace VodoRizi.Runtime;

/// <summary>Writes one closed gift for every gift row of the shop.</summary>
public sealed class LimitGiftControl : ControlBase
{
    public void Create()
    {
        foreach (var row in GameEntry.Table.Shop.Rows.Where(row => row.Type == Shop_TableLoader.GiftType))
        {
            var gift = ReferencePool.Acquire<GiftData>();
            gift.SetId(row.Id);
            gift.SetGiftType(EGiftType.LimitTime);
            gift.SetGiftStatus(EGiftStatus.Close);
            GameEntry.Model.Get<GiftModel>().Store(gift);
        }
    }
}

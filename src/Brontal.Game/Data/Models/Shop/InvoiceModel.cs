namespace VodoRizi.Runtime;

/// <summary>The orders paid with real money whose goods were granted, whatever they bought: one payment is one grant.</summary>
public sealed class InvoiceModel : RecordModel<ulong, InvoiceData>
{
    public override EModuleType ModuleType => EModuleType.Invoice;

    /// <summary>Whether the order's goods were granted already.</summary>
    /// <remarks>Saves from before this module logged such orders only as purchases of the shop.</remarks>
    public bool IsGranted(ulong orderId) => Get(orderId) is not null || GameEntry.Model.Get<ShopModel>().Get(orderId) is not null;

    /// <summary>Notes the order as granted; it reaches the disk in the commit that saves the goods.</summary>
    public void MarkGranted(ulong orderId)
    {
        var draft = ReferencePool.Acquire<InvoiceData>();
        draft.SetId(orderId);
        Store(draft);
    }

    // The store remembers its orders across a prestige or a reset, so the game must too.
    public override string GetBackup(EBackupType eType) => BackUpRecords(Records);

    public override void RestoreFromBackup(string jsonStr) => RestoreRecords(jsonStr);
}

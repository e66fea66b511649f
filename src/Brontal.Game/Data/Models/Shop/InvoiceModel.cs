namespace VodoRizi.Runtime;

/// <summary>The orders paid with real money whose goods were granted, whatever they bought: one payment is one grant.</summary>
public sealed class InvoiceModel : RecordModel<ulong, InvoiceData>
{
    public override EModuleType ModuleType => EModuleType.Invoice;

    /// <summary>Whether the order's goods were granted already. Nothing else answers this.</summary>
    public bool IsGranted(ulong orderId) => Get(orderId) is not null;

    /// <summary>Notes the order as granted, unless it was.</summary>
    /// <returns>True for the one call that grants the order's goods, which it must do before the frame's commit.</returns>
    public bool TryGrant(ulong orderId)
    {
        if (IsGranted(orderId))
            return false;

        MarkGranted(orderId);
        return true;
    }

    public void MarkGranted(ulong orderId)
    {
        var draft = ReferencePool.Acquire<InvoiceData>();
        draft.SetId(orderId);
        Store(draft);
    }

    /// <summary>Notes the orders that saves from before this record logged only as purchases of the shop.</summary>
    public void Adopt(IEnumerable<ulong> orderIds)
    {
        foreach (var orderId in orderIds)
            TryGrant(orderId);
    }

    // The store remembers its orders across a prestige or a reset, so the game must too.
    public override string GetBackup(EBackupType eType) => BackUpRecords(Records);

    public override void RestoreFromBackup(string jsonStr) => RestoreRecords(jsonStr);
}

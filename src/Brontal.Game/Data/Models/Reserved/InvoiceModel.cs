namespace VodoRizi.Runtime;

/// <summary>Holds module number 7 of the save; purchases are logged by <see cref="ShopModel"/>.</summary>
public sealed class InvoiceModel : ModelBase<InvoiceData>
{
    public override EModuleType ModuleType => EModuleType.Invoice;
}

namespace VodoRizi.Runtime;

/// <summary>A record of the invoice module, which has only its id.</summary>
public sealed class InvoiceData : DataBase<int>;

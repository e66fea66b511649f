namespace VodoRizi.Runtime;

/// <summary>An order paid with real money whose goods were granted; its id is the order's.</summary>
public sealed class InvoiceData : DataBase<ulong>;

namespace VodoRizi.Runtime;

/// <summary>A record of the red-dot module, which has only its id.</summary>
public sealed class RedDotData : DataBase<int>;

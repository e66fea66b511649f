namespace VodoRizi.Runtime;

/// <summary>Game-wide data; there is none, because all state lives in the data modules.</summary>
public sealed class GameData;

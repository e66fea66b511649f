namespace VodoRizi.Runtime;

/// <summary>The parts of every robot.</summary>
public sealed class Culture_TableLoader : TableLoader<Tab_Culture>
{
    private Dictionary<int, int> dic_unlockfirst = [];

    public List<Tab_Culture> GetPartsByRoleId(int roleId) => [.. Rows.Where(row => row.Role == roleId)];

    /// <summary>The id of a robot's part by its system and its number there; 0 when there is none.</summary>
    public int GetPartIdByRSP(int roleId, int system, int part) =>
        Rows.FirstOrDefault(row => row.Role == roleId && row.System == system && row.Part == part)?.Id ?? 0;

    /// <summary>The same for a text of the two numbers joined by "_".</summary>
    public int GetPartIdByRSP(int roleId, string systemPart) =>
        systemPart.Split('_') is [var system, var part, ..] ? GetPartIdByRSP(roleId, system.ToInt32(), part.ToInt32()) : 0;

    /// <summary>How many parts of the robot's first system are unlocked from the start.</summary>
    public int GetPartCountUnlockFirst(int roleId) => dic_unlockfirst.GetValueOrDefault(roleId);

    public int GetPartName(int partId) => this[partId]?.PartName ?? 0;

    protected override void ParseFinish() =>
        dic_unlockfirst = Rows.Where(row => row is { System: 1, PartUnlock: "0" }).CountBy(row => row.Role).ToDictionary();

    protected override Tab_Culture ReadTable(Columns columns) => new(columns);
}

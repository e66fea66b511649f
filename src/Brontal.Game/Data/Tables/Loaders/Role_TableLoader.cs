namespace VodoRizi.Runtime;

/// <summary>The robot models.</summary>
public sealed class Role_TableLoader : TableLoader<Tab_Role>
{
    /// <summary>The id of the robot with that order number; 0 when there is none.</summary>
    public int GetRoleId(int sort) => Rows.FirstOrDefault(row => row.Sort == sort)?.Id ?? 0;

    /// <summary>The first robot that is owned from the start.</summary>
    public Tab_Role? GetDefault() => Rows.FirstOrDefault(row => row is { Open: 1, UnlockItems: "0" });

    protected override Tab_Role ReadTable(Columns columns) => new(columns);
}

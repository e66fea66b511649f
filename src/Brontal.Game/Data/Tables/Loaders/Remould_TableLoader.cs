/*
 * Builds one refit per table row and filters them by robot into a new, possibly empty list.
 */
namespace VodoRizi.Runtime;

/// <summary>The refits of every robot.</summary>
public sealed class Remould_TableLoader : TableLoader<Tab_Remould>
{
    public List<Tab_Remould> GetRefitsByRoleId(int roleId) => [.. Rows.Where(row => row.RoleId == roleId)];

    protected override Tab_Remould ReadTable(Columns columns) => new(columns);
}

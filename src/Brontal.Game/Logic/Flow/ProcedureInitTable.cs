/*
 * Counts finished tables against the expected number: OnEnter starts the loading, each table's
 * callback raises CurCount, and OnExecute moves on to LoadAsset once the two are equal.
 */
namespace VodoRizi.Runtime;

/// <summary>Loads every table and waits until all have reported.</summary>
public sealed class ProcedureInitTable : ProcedureBase
{
    private int MaxCount;
    private int CurCount;
    private bool IsFinish;

    public override int Id => ProcedureDefine.InitTable;

    protected override void OnEnter(object? userData)
    {
        MaxCount = GameEntry.Table.GetTableCount();
        // Reset before loading starts, so no callback's count is lost.
        CurCount = 0;
        GameEntry.Table.LoadAllTables(() => CurCount++);
    }

    protected override void OnExecute(float elapseSeconds, float realElapseSeconds)
    {
        if (CurCount < MaxCount || IsFinish)
            return;

        IsFinish = true;
        GameEntry.Procedure.Change(ProcedureDefine.LoadAsset);
    }
}

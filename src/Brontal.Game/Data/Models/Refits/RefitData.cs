using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>An alternative to one part of a robot, collected in one or more purchases.</summary>
public sealed class RefitData : DataBase<int>
{
    private Tab_Remould? m_Table;

    public ERefitStatus RefitStatus { get; private set; } = ERefitStatus.Lock;

    /// <summary>The purchases made towards owning it.</summary>
    public int Current { get; private set; }

    public void AddBuyCount()
    {
        Current++;
        if (Current >= GetNeedCount())
        {
            RefitStatus = ERefitStatus.Unload;
            GameEntry.Event.FireNow(this, UIEvent.RefitStatus, Id);
        }

        GameEntry.Event.FireNow(this, UIEvent.RefitBuyCount, Id);
        Save();
    }

    public void RefreshRefitStatus(ERefitStatus status)
    {
        RefitStatus = status;
        GameEntry.Event.FireNow(this, UIEvent.RefitStatus, Id);
        Save();
    }

    public void SetStatus(ERefitStatus status) => RefitStatus = status;

    public Tab_Remould? GetTableData() => m_Table;

    public int GetRoleId() => m_Table?.RoleId ?? 0;

    public int GetPartId() => m_Table?.PartId ?? 0;

    public int GetName() => m_Table?.Name ?? 0;

    public int GetName2() => m_Table?.Name2 ?? 0;

    public int GetNeedCount() => Math.Max(m_Table?.NeedCount ?? 1, 1);

    public float GetProgress() => m_Table is null ? 0 : (float)Current / GetNeedCount();

    /// <summary>The coins per second that it adds once owned, fitted or not.</summary>
    public double GetProduce() => m_Table?.Procedure ?? 0;

    protected override void UpdateData(JsonObject jsonData)
    {
        Current = jsonData.GetInt(nameof(Current));
        RefitStatus = jsonData.GetEnum<ERefitStatus>(nameof(RefitStatus));
    }

    // The purchases are counted as levels are, and the table's count may be lowered later, as a level's highest may.
    protected internal override void CheckPossible() => RecordBounds.Level(Current, nameof(Current));

    protected override void InitTableData()
    {
        m_Table = GameEntry.Table.Remould[Id];
        FitToTable();
    }

    protected override void ClearData()
    {
        Id = Current = 0;
        RefitStatus = ERefitStatus.Lock;
        m_Table = null;
    }

    /// <summary>Brings purchases above what the table now needs down to it, and owns a refit that has them all, as the last
    /// purchase does.</summary>
    private void FitToTable()
    {
        if (m_Table is null)
            return;

        if (Current > GetNeedCount())
        {
            GameEntry.Logger.Warning("Refit {0} was saved with {1} purchases, above the {2} that it needs; it now has {2}.",
                Id, Current, GetNeedCount());
            Current = GetNeedCount();
        }

        if (Current == GetNeedCount() && RefitStatus == ERefitStatus.Lock)
            RefitStatus = ERefitStatus.Unload;
    }

    private void Save() => GameEntry.Model.Get<RefitModel>().SaveData(this);
}

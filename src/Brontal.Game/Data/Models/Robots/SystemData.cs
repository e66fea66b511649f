/*
 * Groups the parts of one robot system and stage by their ids, which SystemModel.GetParts turns
 * into records. The name and icon come from the table row of the first listed part, looked up in
 * InitTableData, so the list must be filled before that runs.
 */
using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>One part system of a robot; its id is the robot's times 100, plus the system's number.</summary>
public sealed class SystemData : DataBase<int>
{
    private Tab_Culture? m_FirstPart;

    public int RoleId { get; private set; }

    /// <summary>The system's number within the robot.</summary>
    public int Sort { get; private set; }

    public EQualityLevel QualityLevel { get; private set; }

    public List<int> PartsList { get; private set; } = [];

    /// <summary>
    /// Ignores an id already listed. It neither saves nor looks up the first part's row again.
    /// </summary>
    public void AddPartId(int partId)
    {
        if (!PartsList.Contains(partId))
            PartsList.Add(partId);
    }

    public int GetSystemName() => m_FirstPart?.SystemName ?? 0;

    public string GetSystemIcon() => m_FirstPart?.SystemIcon ?? "";

    public void SetRoleId(int roleId) => RoleId = roleId;

    public void SetSort(int sort) => Sort = sort;

    public void SetQualityLevel(EQualityLevel quality) => QualityLevel = quality;

    protected override void UpdateData(JsonObject jsonData)
    {
        RoleId = jsonData.GetInt(nameof(RoleId));
        Sort = jsonData.GetInt(nameof(Sort));
        QualityLevel = jsonData.GetEnum<EQualityLevel>(nameof(QualityLevel));
        PartsList = jsonData.GetList<int>(nameof(PartsList));
    }

    /// <summary>
    /// An empty list leaves no row, and the name is then 0 and the icon empty.
    /// </summary>
    protected override void InitTableData() => m_FirstPart = PartsList.Count > 0 ? GameEntry.Table.Culture[PartsList[0]] : null;

    protected override void ClearData()
    {
        Id = RoleId = Sort = 0;
        QualityLevel = EQualityLevel.None;
        PartsList.Clear();
        m_FirstPart = null;
    }
}

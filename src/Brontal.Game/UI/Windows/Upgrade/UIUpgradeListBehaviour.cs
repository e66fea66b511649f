namespace VodoRizi.Runtime.UI;

/// <summary>The page of the skills that can be raised now.</summary>
public sealed class UIUpgradeListBehaviour : UIGuidedListPage<UISkillItemBehaviour, SkillData>
{
    /// <summary>The row at which the tutorial points.</summary>
    public const int TapSkillRow = 2;

    private const int RowCount = 60;

    [Widget(0)] internal Template m_UiSkillItemBehaviourObj = null!;

    protected override void OnInit()
    {
        BuildRows(m_UiSkillItemBehaviourObj, RowCount);
        m_PartItemList[TapSkillRow].RegisterGuide();
    }

    protected override IEnumerable<SkillData> GetRecords(RoleData roleData) =>
        GameEntry.Model.Get<SkillModel>().GetSkillsByRoleId(roleData.Id);
}

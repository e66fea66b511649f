/*
 * Builds a fixed pool of rows once, fills it with the current robot's skills on opening and on
 * each RefreshRole event, and hides the rows on closing.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>The skills of the robot in use, in a window of their own.</summary>
public sealed class UIMainSkillListWindow : UIListWindow
{
    private const int RowCount = 80;

    [Widget(0)] internal ScrollView m_SkillScrollScrollRect = null!;
    [Widget(0)] internal SceneObject m_SkillContentObj = null!;
    [Widget(0)] internal Template m_SkillItemObj = null!;

    private RowList<UISkillItemBehaviour, SkillData> m_SkillItemList = null!;

    protected override void OnInit()
    {
        m_SkillItemList = new(m_SkillContentObj, m_SkillItemObj, RowCount, "SkillItem_");
        // The pool is built first because the guide target is one of its rows.
        GameEntry.Model.Get<GuideModel>().RegisterGuide(this, m_SkillItemList[UIUpgradeListBehaviour.TapSkillRow].gameObject);
        Events.On(UIEvent.RefreshRole, RefreshSkills);
        HoldStillUnderMask(m_SkillScrollScrollRect, m_SkillContentObj);
    }

    protected override void OnOpen(object? context) => RefreshSkills();

    protected override void OnClose() => m_SkillItemList.Hide();

    /// <summary>
    /// With no robot in use the id falls back to 0, so the model is still asked and the list is
    /// still refreshed.
    /// </summary>
    private void RefreshSkills() => m_SkillItemList.Show(
        GameEntry.Model.Get<SkillModel>().GetSkillsByRoleId(GameEntry.Model.Get<GameModel>().CurrentRole?.Id ?? 0));
}

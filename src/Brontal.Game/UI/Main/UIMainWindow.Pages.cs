/*
 * Holds four pages, of which at most one is shown at a time. InitPages creates them hidden and
 * ties the tabs to RefreshCarMenu, which swaps the shown page and remembers its index; GoToPage
 * does the same from code. The page constants index both arrays, so tabs, pages and constants must
 * keep the same order.
 */
namespace VodoRizi.Runtime.UI;

// The tabs and their pages.
public sealed partial class UIMainWindow
{
    private const int PartPage = 0;
    private const int RobotPage = 1;
    private const int RefitPage = 2;
    private const int SkillPage = 3;

    private Toggle[] m_SystemArray = [];
    private UIMainPartBase[] m_MainPartList = [];
    private UIMainPartBase? m_LastPart;
    private int m_LastIndex;

    private void InitPages()
    {
        m_SystemArray = [m_MainToggle, m_CarToggle, m_RefitToggle, m_UpgradeToggle];
        m_MainPartList =
        [
            AddPage(m_UiPartListBehaviourObj),
            AddPage(m_UiCarListBehaviourObj),
            AddPage(m_UiRefitListBehaviourObj),
            AddPage(m_UiUpgradeListBehaviourObj),
        ];
        WhenChosen(m_MainToggle, () => RefreshCarMenu(PartPage));
        WhenChosen(m_CarToggle, () => RefreshCarMenu(RobotPage));
        // IsOpen is read once, here: it picks the handler for good, not on each click.
        WhenChosen(m_RefitToggle, RefitBay.IsOpen ? () => RefreshCarMenu(RefitPage) : TurnAwayFromRefits);
        WhenChosen(m_UpgradeToggle, () => RefreshCarMenu(SkillPage));
    }

    private UIMainPartBase AddPage(Template template)
    {
        var page = AddBehaviour<UIMainPartBase>(m_ContentObj, template);
        SetFullScreen(page.gameObject.Rect);
        page.HideUI();
        return page;
    }

    private void RefreshCarMenu(int index)
    {
        m_LastIndex = index;
        m_LastPart?.HideUI();
        m_LastPart = m_MainPartList[index];
        m_LastPart.ShowUI();
    }

    private void TurnAwayFromRefits()
    {
        GameEntry.UI.Toast(TextIds.RefitBayClosed);
        // RefreshCarMenu was not called, so m_LastIndex still names the shown page and its tab is
        // switched back on.
        SetToggle(m_SystemArray[m_LastIndex], true);
    }

    private void GoToPage(int index)
    {
        // A tab that was already on, or has not started yet, reports nothing.
        SetToggle(m_SystemArray[index], true);
        // If the tab did report, this is a second pass over the same page, which is left showing.
        RefreshCarMenu(index);
    }

    private void RefreshSystemShow() => GoToPage(PartPage);

    private void RefreshSkillSystem() => GoToPage(SkillPage);

    private void OnResetGame()
    {
        foreach (var page in m_MainPartList)
            page.ResetPosition();
    }
}

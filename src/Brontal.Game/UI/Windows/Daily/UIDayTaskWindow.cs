/*
 * Lists the day's tasks in a scroll view, one row behaviour for each task. Every opening sorts the
 * model's tasks afresh and hands them to the rows in order, reusing the rows of earlier openings
 * and adding one only where none exists yet.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>Today's tasks, with those whose reward waits at the top. They keep their places until the next opening.</summary>
public sealed class UIDayTaskWindow : UIWindow
{
    [Widget(0)] internal Button m_BackBtn = null!;
    [Widget(1)] internal Button m_CloseBtn = null!;
    [Widget(0)] internal ScrollView m_SvScrollRect = null!;
    [Widget(0)] internal VerticalLayout m_ContentVLayout = null!;
    [Widget(0)] internal Template m_DayRewardItemObj = null!;
    [Widget(0)] internal SpriteAtlas m_MainAtlas = null!;
    [Widget(1)] internal SpriteAtlas m_CommonAtlas = null!;

    private readonly List<UIDayTaskItemBehaviour> list_items = [];
    private DayTaskModel dayTaskModel = null!;

    protected override void OnInit()
    {
        dayTaskModel = GameEntry.Model.Get<DayTaskModel>();
        WhenClicked(m_CloseBtn, OnClickCloseBtn);
    }

    protected override void OnOpen(object? context)
    {
        // The order follows the numeric values of Status, so renumbering that enum reorders the
        // list. Tasks of equal status go by id.
        var list_data = dayTaskModel.GetAll().OrderBy(task => task.status).ThenBy(task => task.Id);
        foreach (var (i, task) in list_data.Index())
        {
            // Rows are never removed and i grows by one, so i equals the count exactly when a row
            // is missing.
            if (i == list_items.Count)
                list_items.Add(AddBehaviour<UIDayTaskItemBehaviour>(m_ContentVLayout.Object, m_DayRewardItemObj, $"Task_{i:00}"));

            list_items[i].Show(task);
        }

        m_SvScrollRect.Offset = 0;
    }
}

/*
 * Shows the sign-in rewards as a grid of cells and claims today's when the player confirms.
 * Opening reads the rewards and the current day from the model and passes them to the cells, which
 * are created once and reused. Confirming closes the window, raises the claim event and then
 * announces the reward, if the day has one.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>The cycle of sign-in rewards; taking today's is the only way out.</summary>
public sealed class UIEveryDayWindow : UIWindow
{
    [Widget(0)] internal Button m_MaskBtn = null!;
    [Widget(1)] internal Button m_OkBtn = null!;
    [Widget(0)] internal SceneObject m_SrObj = null!;
    [Widget(0)] internal GridLayout m_ContentGrid = null!;
    [Widget(0)] internal Template m_EveryRewardItemObj = null!;

    private readonly List<UIEveryRewardItemBehaviour> list_items = [];
    private EveryDayRewardModel everyDayRewardModel = null!;
    private Dictionary<int, ItemInfo> dic_rewardItems = [];
    private int today;

    protected override void OnInit()
    {
        everyDayRewardModel = GameEntry.Model.Get<EveryDayRewardModel>();
        WhenClicked(m_OkBtn, OnClickOkBtn);
    }

    protected override void OnOpen(object? context)
    {
        dic_rewardItems = everyDayRewardModel.GetAllRewardItems();
        today = everyDayRewardModel.GetToday();
        var grid = m_ContentGrid.Object;
        foreach (var (i, (day, item)) in dic_rewardItems.Index())
        {
            if (i == list_items.Count)
                list_items.Add(AddBehaviour<UIEveryRewardItemBehaviour>(grid, m_EveryRewardItemObj, $"Day_{day}"));

            // The pooled object serves a single ShowUI call and goes back right after it, so a
            // cell must copy what it needs and never keep the reference.
            var data = ReferencePool.Acquire<UIEveryRewardItemBehaviour.DataForShow>();
            (data.day, data.item, data.today) = (day, item, today);
            list_items[i].ShowUI(data);
            ReferencePool.Release(data);
        }
    }

    // Even a day without a reward is claimed: the hall waits for it.
    private void OnClickOkBtn()
    {
        CloseSelf();
        // The day is the one read at opening, so what is claimed matches the cell that was shown
        // as due.
        GameEntry.Event.Fire(this, UIEvent.ClickRewardEveryDayReward, today);
        if (dic_rewardItems.TryGetValue(today, out var reward))
            ItemControl.Announce(reward);
    }
}

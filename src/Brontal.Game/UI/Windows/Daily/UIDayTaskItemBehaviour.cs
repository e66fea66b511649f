/*
 * Fills one row of the daily task list from a task and its table rows. Show keeps the task, and a
 * refresh event draws that same object again, so new progress appears without the window handing
 * it over anew. The claim button raises an event that carries the task, the advert button one that
 * carries a fixed id. The worth of a time skip has its own redraw, because it changes with the
 * skip rate and not with the task.
 */
using static VodoRizi.Runtime.DayTaskData;

namespace VodoRizi.Runtime.UI;

/// <summary>One daily task with its progress, its reward, and the button that its state calls for.</summary>
public sealed class UIDayTaskItemBehaviour : UIBehaviour
{
    private const int AdvertTaskType = 1;
    private const int AdvertDataId = -3;

    [Widget(0)] internal Label m_NameText = null!;
    [Widget(1)] internal Label m_RewardText = null!;
    [Widget(2)] internal Label m_ProgressText = null!;
    [Widget(3)] internal Label m_WorthText = null!;
    [Widget(0)] internal Picture m_RewardImage = null!;
    [Widget(0)] internal Button m_GetBtn = null!;
    [Widget(1)] internal Button m_UnComplicatedBtn = null!;
    [Widget(2)] internal Button m_GotoBtn = null!;
    [Widget(0)] internal Slider m_ProgressSlider = null!;
    [Widget(0)] internal SceneObject m_DoneObj = null!;

    private DayTaskData? data;

    // The seconds of the time skip that the task pays, or 0.
    private ulong m_SkipSeconds;

    public void Show(DayTaskData task)
    {
        // Kept before the lookups, so that a later refresh can try again even if a table row is
        // missing now.
        data = task;
        if (GameEntry.Table.Task[task.Id] is not { } row)
            return;

        SetLanguage(m_NameText, row.Name);
        if (GameEntry.Table.Task.GetReward(task.Id) is not { } reward)
            return;

        SetText(m_RewardText, ItemText.Amount(reward));
        // A reward of 3600 time-travel items gives 3600 here. Another item gives 0, which hides
        // the worth and makes ShowWorth do nothing.
        m_SkipSeconds = reward.ItemId == ItemIds.TimeTravel ? reward.ItemCount : 0;
        SetActive(m_WorthText, m_SkipSeconds > 0);
        ShowWorth();
        // The cast keeps the fraction, so 3 of 4 gives 0.75, and Math.Max keeps a count of 0 from
        // becoming the divisor.
        SetSlider(m_ProgressSlider, (float)task.progress / Math.Max(row.Count, 1));
        SetText(m_ProgressText, Utility.TextAPI.Format("{0}/{1}", task.progress, row.Count));
        // The status tests exclude one another, and the task type splits the uncompleted case in
        // two, so at most one of these four is shown.
        SetActive(m_GetBtn, task.status == Status.Complete);
        SetActive(m_UnComplicatedBtn, task.status == Status.UnComplete && row.Type != AdvertTaskType);
        SetActive(m_GotoBtn, task.status == Status.UnComplete && row.Type == AdvertTaskType);
        SetActive(m_DoneObj, task.status == Status.Rewarded);
        if (GameEntry.Table.Item[reward.ItemId] is { } item)
            LoadImageInAtlas(m_RewardImage, item.Icon);
        else
            GameEntry.Logger.Error("未在物品表中找到 ：{0}", reward.ItemId);
    }

    protected override void OnInit()
    {
        WhenClicked(m_GetBtn, OnClickGetBtn);
        WhenClicked(m_GotoBtn, OnClickGotoBtn);
        Events.On(UIEvent.RefreshDayTask, OnRefresh).OnSkipRateChange(ShowWorth);
    }

    private void ShowWorth()
    {
        if (m_SkipSeconds > 0)
            SetText(m_WorthText, ItemText.WorthAtRate(m_SkipSeconds, inShort: true));
    }

    private void OnClickGetBtn()
    {
        if (data is not null)
            GameEntry.Event.Fire(this, UIEvent.ClickGetDayTaskReward, data);
    }

    private void OnClickGotoBtn() => GameEntry.Event.Fire(this, EventID.PlayAdvertStart, AdvertDataId);

    private void OnRefresh(object? sender, GameEventArgs e)
    {
        // A refresh that carries an object is meant only for the row that is that object. One with
        // another kind of arguments redraws each row that has a task.
        var isForAnotherRow = e is EventData<object> claim && claim.Data != this;
        if (data is not null && !isForAnotherRow)
            Show(data);
    }
}

/*
 * Draws one cell of the sign-in grid from a day, its reward and the current day. ShowUI does the
 * drawing, whether it is called directly or through UpdateContent. It copies the seconds of a time
 * skip into a field, so that ShowWorth can redraw the worth when the skip rate changes, long after
 * the data object has been released.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>One day of the sign-in cycle: taken, due today or still to come.</summary>
public sealed class UIEveryRewardItemBehaviour : UIBehaviour, ICustomScrollRectCell
{
    [Widget(0)] internal Label m_DayText = null!;
    [Widget(1)] internal Label m_RewardText = null!;
    [Widget(2)] internal Label m_NameText = null!;
    [Widget(3)] internal Label m_WorthText = null!;
    [Widget(0)] internal Picture m_IconImage = null!;
    [Widget(0)] internal SceneObject m_CanrewardObj = null!;
    [Widget(1)] internal SceneObject m_PastObj = null!;
    [Widget(2)] internal SceneObject m_LastDayObj = null!;

    // The seconds of the time skip that the day pays, or 0.
    private ulong m_SkipSeconds;

    public void ShowUI(DataForShow? data)
    {
        // Without data or an item the cell keeps what it showed before.
        if (data?.item is not { } reward)
            return;

        if (GameEntry.Table.Item[reward.ItemId] is { } item)
        {
            LoadImageInAtlas(m_IconImage, item.Icon, nativeSize: true);
            SetLanguage(m_DayText, TextIds.SignInDayBase + data.day);
            SetLanguage(m_NameText, item.Name);
        }

        // With today at 3, days 1 and 2 are marked as past, day 3 as due, and day 4 gets neither
        // mark.
        SetActive(m_CanrewardObj, data.day == data.today);
        SetActive(m_PastObj, data.day < data.today);
        // This takes the days to be numbered from 1 without gaps, one for each reward row.
        SetActive(m_LastDayObj, data.day == GameEntry.Table.Reward.Rows.Count);
        SetText(m_RewardText, ItemText.Amount(reward));
        m_SkipSeconds = reward.ItemId == ItemIds.TimeTravel ? reward.ItemCount : 0;
        SetActive(m_WorthText, m_SkipSeconds > 0);
        // The name gives way to the worth, so only one of the two labels is active.
        SetActive(m_NameText, m_SkipSeconds == 0);
        ShowWorth();
    }

    protected override void OnInit() => Events.OnSkipRateChange(ShowWorth);

    private void ShowWorth()
    {
        if (m_SkipSeconds > 0)
            SetText(m_WorthText, ItemText.WorthAtRate(m_SkipSeconds, inShort: true));
    }

    /// <summary>
    /// Data of another type becomes null here, which ShowUI ignores.
    /// </summary>
    public void UpdateContent(IReference itemData) => ShowUI(itemData as DataForShow);

    public void UpdatePosition(Transform transform, float normalizedPosition, float localPosition) { }

    /// <summary>A day, its reward, and the day that is due.</summary>
    public sealed class DataForShow : IReference
    {
        public int day;
        public ItemInfo? item;
        public int today;

        public void Clear() => (day, item, today) = (-1, null, -1);
    }
}

namespace VodoRizi.Runtime.UI;

/// <summary>One day of the sign-in cycle: taken, due today or still to come.</summary>
public sealed class UIEveryRewardItemBehaviour : UIBehaviour, ICustomScrollRectCell
{
    [Widget(0)] internal Label m_DayText = null!;
    [Widget(1)] internal Label m_RewardText = null!;
    [Widget(2)] internal Label m_NameText = null!;
    [Widget(0)] internal Picture m_IconImage = null!;
    [Widget(0)] internal SceneObject m_CanrewardObj = null!;
    [Widget(1)] internal SceneObject m_PastObj = null!;
    [Widget(2)] internal SceneObject m_LastDayObj = null!;

    public void ShowUI(DataForShow? data)
    {
        if (data?.item is not { } reward)
            return;

        if (GameEntry.Table.Item[reward.ItemId] is { } item)
        {
            LoadImageInAtlas(m_IconImage, item.Icon, nativeSize: true);
            SetLanguage(m_DayText, TextIds.SignInDayBase + data.day);
            SetLanguage(m_NameText, item.Name);
        }

        SetActive(m_CanrewardObj, data.day == data.today);
        SetActive(m_PastObj, data.day < data.today);
        SetActive(m_LastDayObj, data.day == GameEntry.Table.Reward.Rows.Count);
        SetText(m_RewardText, ItemText.Amount(reward));
    }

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

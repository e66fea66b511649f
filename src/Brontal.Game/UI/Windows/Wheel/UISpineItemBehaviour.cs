/*
 * Fills a slot with a prize's amount and icon, then shows or hides its highlight as selection
 * moves.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>One slot of the prize wheel.</summary>
public sealed class UISpineItemBehaviour : UIBehaviour
{
    [Widget(0)] internal Label m_NumText = null!;
    [Widget(0)] internal Picture m_IconImage = null!;
    [Widget(0)] internal SceneObject m_SelectedObj = null!;
    [Widget(0)] internal TweenAnimation m_TweenTween = null!;

    public void Show(Tab_Turntable row)
    {
        // A row without a reward leaves the label's text as it was.
        if (GameEntry.Table.Turntable.GetReward(row.Id) is { } reward)
            SetText(m_NumText, ItemText.Amount(reward));
        LoadImageInAtlas(m_IconImage, row.Icon);
    }

    /// <summary>Lights the slot, or lets its light die away.</summary>
    public void SetSelected(bool isSelected)
    {
        m_SelectedObj.Active = isSelected;
        if (isSelected)
            return;

        // Only a deselected slot gets here, so the tween plays as the highlight goes out.
        SetActive(m_TweenTween, true);
        m_TweenTween.Restart();
    }
}

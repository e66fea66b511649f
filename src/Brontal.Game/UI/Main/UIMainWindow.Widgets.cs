/*
 * Declares the labels, pictures, buttons and other widgets that the rest of the class reads and
 * writes. The number in the Widget attribute starts again at 0 for each field type, so Label 0 and
 * Button 0 are different widgets, and a number must stay unique within its type. The fields start
 * as null and must be bound by the time OnInit runs, since it wires the buttons and tabs.
 */
namespace VodoRizi.Runtime.UI;

public sealed partial class UIMainWindow
{
    [Widget(0)] internal Label m_CoinText = null!;
    [Widget(1)] internal Label m_PrestigeRText = null!;
    [Widget(2)] internal Label m_ProduceSpeedText = null!;
    [Widget(3)] internal Label m_DiamondText = null!;
    [Widget(4)] internal Label m_PrestigeText = null!;
    [Widget(5)] internal Label m_N2OText = null!;
    [Widget(6)] internal Label m_SpinCountText = null!;
    [Widget(7)] internal Label m_GrowLevelText = null!;
    [Widget(8)] internal Label m_NoticeText = null!;
    [Widget(9)] internal Label m_CarNameText = null!;
    [Widget(10)] internal Label m_CarName1Text = null!;
    [Widget(11)] internal Label m_CarProgressText = null!;
    /// <summary>
    /// Its parent object is the badge: ShowBadge hides, shows and scales the parent, so the label
    /// must stay a direct child of it.
    /// </summary>
    [Widget(12)] internal Label m_DayTaskCountText = null!;
    [Widget(13)] internal Label m_DoubleCountText = null!;
    [Widget(14)] internal Label m_GiftTimeText = null!;

    [Widget(0)] internal Picture m_CoinImage = null!;
    [Widget(1)] internal Picture m_DiamondImage = null!;
    /// <summary>
    /// Lit while CanBeRaised holds for at least one id of m_SkillIds.
    /// </summary>
    [Widget(2)] internal Picture m_SkillDotImage = null!;
    [Widget(3)] internal Picture m_GrowImage = null!;

    [Widget(0)] internal Button m_StoreBtn = null!;
    [Widget(1)] internal Button m_DiamondBtn = null!;
    [Widget(2)] internal Button m_SetBtn = null!;
    [Widget(3)] internal Button m_ZoomBtn = null!;
    [Widget(4)] internal Button m_PrestigeBtn = null!;
    [Widget(5)] internal Button m_N2OBtn = null!;
    [Widget(6)] internal Button m_EngineBtn = null!;
    [Widget(7)] internal Button m_SpinBtn = null!;
    [Widget(8)] internal Button m_GrowLevelBtn = null!;
    [Widget(9)] internal Button m_ProduceBtn = null!;
    [Widget(10)] internal Button m_CoinBtn = null!;
    [Widget(11)] internal Button m_DayTaskBtn = null!;
    [Widget(12)] internal Button m_GiftBtn = null!;
    [Widget(13)] internal Button m_VideoBtn = null!;

    [Widget(0)] internal Toggle m_MainToggle = null!;
    [Widget(1)] internal Toggle m_CarToggle = null!;
    [Widget(2)] internal Toggle m_RefitToggle = null!;
    [Widget(3)] internal Toggle m_UpgradeToggle = null!;

    /// <summary>
    /// Parent under which AddPage creates the four pages.
    /// </summary>
    [Widget(0)] internal SceneObject m_ContentObj = null!;
    [Widget(1)] internal SceneObject m_ProduceFleetObj = null!;
    [Widget(2)] internal SceneObject m_CoinFXObj = null!;
    [Widget(3)] internal SceneObject m_CoinFXEObj = null!;
    /// <summary>
    /// Follows the boost on each DoubleValidTime event, while m_SpeedBoostObj changes only when the
    /// rate is redrawn.
    /// </summary>
    [Widget(4)] internal SceneObject m_BoostingObj = null!;
    [Widget(5)] internal SceneObject m_SpeedBoostObj = null!;

    /// <summary>
    /// This template and the three below are used once each, by InitPages, in the order of the page
    /// constants.
    /// </summary>
    [Widget(0)] internal Template m_UiPartListBehaviourObj = null!;
    [Widget(1)] internal Template m_UiCarListBehaviourObj = null!;
    [Widget(2)] internal Template m_UiRefitListBehaviourObj = null!;
    [Widget(3)] internal Template m_UiUpgradeListBehaviourObj = null!;

    [Widget(0)] internal Slider m_CompletionSlider = null!;
    [Widget(0)] internal SpriteAtlas m_MainAtlas = null!;
    [Widget(0)] internal TweenAnimation m_CoinTween = null!;
}

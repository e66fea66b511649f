/*
 * Binds the spin window's fields to the widgets of its scene, for the rest of the class to use.
 * The numbers count separately for each field type, so Label 0, Button 0 and Picture 0 are three
 * different widgets.
 */
namespace VodoRizi.Runtime.UI;

public sealed partial class UISpinWindow
{
    [Widget(0)] internal Label m_LeftText = null!;
    [Widget(1)] internal Label m_RightText = null!;
    [Widget(2)] internal Label m_TimeText = null!;
    [Widget(3)] internal Label m_DiamondText = null!;
    [Widget(4)] internal Label m_SkipRateText = null!;
    [Widget(0)] internal Button m_MaskBtn = null!;
    [Widget(1)] internal Button m_CloseBtn = null!;
    [Widget(2)] internal Button m_CenterImageBtn = null!;
    [Widget(3)] internal Button m_LeftBtn = null!;
    [Widget(4)] internal Button m_RightBtn = null!;
    [Widget(5)] internal Button m_OpenBtn = null!;
    [Widget(6)] internal Button m_DiamondBtn = null!;
    [Widget(0)] internal SceneObject m_CircleLayoutObj = null!;
    /// <summary>
    /// Step turns this about its z axis, one slot at a time: leaving slot 3, the angle runs from -3
    /// to -4 times SlotDegrees.
    /// </summary>
    [Widget(1)] internal SceneObject m_CenterObj = null!;
    /// <summary>
    /// Its active state is also the flag behind IsTurning. OnPlay sets it before the routine starts
    /// and Play clears it after firing the reward event, so switching it elsewhere would change
    /// whether a new spin is accepted.
    /// </summary>
    [Widget(2)] internal SceneObject m_MaskClickObj = null!;
    [Widget(0)] internal Template m_SpinItemObj = null!;
    [Widget(0)] internal TweenAnimation m_PanelTween = null!;
    [Widget(1)] internal TweenAnimation m_SpinTween = null!;

    // The lamps on the rim, one for each slot.
    [Widget(0)] internal Picture m_Item00Image = null!;
    [Widget(1)] internal Picture m_Item01Image = null!;
    [Widget(2)] internal Picture m_Item02Image = null!;
    [Widget(3)] internal Picture m_Item03Image = null!;
    [Widget(4)] internal Picture m_Item04Image = null!;
    [Widget(5)] internal Picture m_Item05Image = null!;
    [Widget(6)] internal Picture m_Item06Image = null!;
    [Widget(7)] internal Picture m_Item07Image = null!;
    [Widget(8)] internal Picture m_Item08Image = null!;
    [Widget(9)] internal Picture m_Item09Image = null!;
    [Widget(10)] internal Picture m_Item10Image = null!;
    [Widget(11)] internal Picture m_Item11Image = null!;
    [Widget(12)] internal Picture m_Item12Image = null!;
    [Widget(13)] internal Picture m_Item13Image = null!;
    [Widget(14)] internal Picture m_Item14Image = null!;
    [Widget(15)] internal Picture m_Item15Image = null!;
}

/*
 * Shows a short text at the place of a given transform, with a coin or diamond picture where it
 * concerns money. The caller fills a ParamData, OnOpen draws it, and the end of the tween closes
 * the window.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>A text that floats up from the object that caused it; it closes when its tween ends.</summary>
public sealed class UITextWindow : UIWindow<UITextWindow.ParamData>, ITweenPlayFinish
{
    [Widget(0)] internal Label m_ContentText = null!;
    [Widget(0)] internal Picture m_CoinImage = null!;
    [Widget(1)] internal Picture m_DiamondImage = null!;
    [Widget(0)] internal SceneObject m_RootObj = null!;

    public void OnPlayTweenFinish(SceneObject gameObject) => CloseSelf();

    protected override void OnOpen(ParamData param)
    {
        // Any other money type, None included, hides both pictures.
        SetActive(m_CoinImage, param.MoneyType == EMoneyType.Coin);
        SetActive(m_DiamondImage, param.MoneyType == EMoneyType.Diamond);
        // Without a source the text starts from the window's own position.
        m_RootObj.Transform.Position = (param.m_Source ?? transform).Position;
        SetText(m_ContentText, param.m_Content);
    }

    /// <summary>What floats, and from where.</summary>
    public sealed class ParamData : IReference
    {
        public Transform? m_Source { get; private set; }

        public string m_Content { get; private set; } = string.Empty;

        public EMoneyType MoneyType { get; private set; }

        public ParamData Init(Transform? source, string content, EMoneyType moneyType)
        {
            (m_Source, m_Content, MoneyType) = (source, content, moneyType);
            return this;
        }

        /// <summary>
        /// Going through Init resets every property, and dropping the source keeps a pooled object
        /// from holding on to its transform.
        /// </summary>
        public void Clear() => Init(null, string.Empty, EMoneyType.None);
    }
}

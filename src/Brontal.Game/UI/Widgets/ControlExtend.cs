namespace VodoRizi.Runtime.UI;

/// <summary>What the add-ons of buttons and toggles share: an owner to report to, a sound and a badge.</summary>
public abstract class ControlExtend : Component, IGuideActionFace
{
    /// <summary>The owner; when the template names none, the nearest window or row above.</summary>
    [Baked] internal Component? m_Target;
    [Baked] internal SoundDefine m_ClickSound = SoundDefine.ButtonClick;
    [Baked] internal SceneObject? m_RedDotObj;
    [Baked] internal RedDotDefine m_RedDot;

    public Component? Target { get => m_Target; set => m_Target = value; }

    public SoundDefine SoundDefine { get => m_ClickSound; set => m_ClickSound = value; }

    public SceneObject? RedHotObj { get => m_RedDotObj; set => m_RedDotObj = value; }

    public RedDotDefine RedDotDefine { get => m_RedDot; set => m_RedDot = value; }

    private protected abstract string RedDotName { get; }

    public abstract bool GuideCallback();

    protected override void OnCreate()
    {
        m_Target ??= Object.GetInParents<CanvasHost>();
        m_RedDotObj ??= Object.Find(RedDotName);
    }
}

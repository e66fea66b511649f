namespace VodoRizi.Runtime.UI;

/// <summary>Keeps a toggle's look in step with its state and reports its changes to its owner.</summary>
public sealed class ToggleExtend : ControlExtend
{
    [Baked] internal TextColor[] m_TextColor = [];
    [Baked] internal SceneObject? m_SelectedObj;
    [Baked] internal KV_Gos[] m_gos = [];

    private Toggle? m_Toggle;

    public TextColor[] TextColors { get => m_TextColor; set => m_TextColor = value; }

    private protected override string RedDotName => "reddot";

    public static void Bind(SceneObject? bindObj, Component behaviour) =>
        bindObj?.GetOrAddComponent<ToggleExtend>()?.Target = behaviour;

    public override bool GuideCallback()
    {
        m_Toggle?.IsOn = true;
        return m_Toggle is not null;
    }

    public void OnValueChanged(bool value)
    {
        ResetLook(value);
        if (m_Toggle?.Group is not null)
        {
            // The chosen toggle of a group cannot be pressed again, and the one that gives way has nothing to report.
            m_Toggle.Interactable = !value;
            if (!value)
                return;
        }

        (m_Target as IPointSelect)?.OnSelect(Object, value);
        if (value && m_ClickSound != 0)
            GameEntry.Sound.PlaySound(m_ClickSound);
    }

    public void ResetColor(bool value)
    {
        foreach (var entry in m_TextColor)
            SetColor(entry.m_Text, value ? entry.m_Selected : entry.m_Normal);
    }

    public void ResetGos(bool value)
    {
        foreach (var pair in m_gos)
        {
            SetActive(pair.m_on, value);
            SetActive(pair.m_off, !value);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetActive(m_SelectedObj, false);
    }

    // Not before the start: what a window sets while it first opens is no choice of the player's.
    protected override void OnStart()
    {
        m_Toggle = Get<Toggle>();
        m_Toggle?.ValueChanged += OnValueChanged;
        ResetLook(m_Toggle?.IsOn == true);
    }

    private void ResetLook(bool value)
    {
        ResetColor(value);
        ResetGos(value);
        SetActive(m_SelectedObj, value);
    }

    /// <summary>A graphic and its colours for off and on.</summary>
    public sealed class TextColor
    {
        [Baked] internal Graphic? m_Text;
        [Baked] internal Color m_Normal = Color.White;
        [Baked] internal Color m_Selected = Color.White;
    }

    /// <summary>An object that shows while the toggle is on, and one that shows while it is off.</summary>
    public sealed class KV_Gos
    {
        [Baked] internal SceneObject? m_on;
        [Baked] internal SceneObject? m_off;
    }
}

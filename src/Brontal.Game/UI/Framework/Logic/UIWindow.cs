namespace VodoRizi.Runtime.UI;

/// <summary>The logic of a window. A copy is initialised once and then opened and closed any number of times.</summary>
public abstract class UIWindow : UILogic
{
    private int m_Openings;
    private ControlBase? m_Control;

    public CanvasWindow baseWindow { get; private set; } = null!;

    /// <summary>Absent until the first opening.</summary>
    public UIPathData? pathData { get; private set; }

    public bool IsOpen { get; private set; }

    /// <summary>Whether the windows that open by themselves wait while this one shows what it shows now.</summary>
    public virtual bool HoldsWindowsInTurn => false;

    public void Init(CanvasWindow window)
    {
        baseWindow = window;
        Bind(window);
    }

    public void WindowInfo(UIPathData descriptor) => pathData = descriptor;

    public void Open(object? context)
    {
        IsOpen = true;
        m_Openings++;
        OnOpen(context);
    }

    /// <summary>The manager's notice that this copy is closing; to close a window, call <see cref="CloseSelf"/>.</summary>
    public void Close()
    {
        IsOpen = false;
        OnClose();
    }

    internal override void Enable()
    {
        m_Control = GetControl();
        m_Control?.Enter();
        base.Enable();
    }

    internal override void Disable()
    {
        base.Disable();
        m_Control?.Exit();
        m_Control = null;
    }

    /// <summary>The rules behind the window's buttons, which are in force exactly while it is enabled.</summary>
    protected virtual ControlBase? GetControl() => null;

    protected virtual void OnOpen(object? context) { }

    protected virtual void OnClose() { }

    protected virtual void OnClickCloseBtn() => CloseSelf();

    /// <summary>The backdrop of a pop-up that can be clicked away.</summary>
    protected void OnClickBackBtn() => OnClickCloseBtn();

    protected void CloseSelf() => GameEntry.UI.CloseWindowInstance(this);

    /// <summary>Runs a caller's action and closes, unless the action has closed this copy and put it to a new use.</summary>
    protected void CloseAfter(Action? action)
    {
        var opening = m_Openings;
        action?.Invoke();
        if (opening == m_Openings)
            CloseSelf();
    }
}

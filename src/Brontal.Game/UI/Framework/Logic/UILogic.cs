namespace VodoRizi.Runtime.UI;

/// <summary>What windows and rows have in common: widgets, input, and events and timers that end by themselves.</summary>
public abstract class UILogic : IPointClick, IPointSelect
{
    private readonly Dictionary<SceneObject, Action> m_ClickHandlers = [];
    private readonly Dictionary<SceneObject, Action<bool>> m_SelectHandlers = [];
    private readonly HashSet<int> m_Timers = [];

    public CanvasBridge baseBridge { get; private set; } = null!;

    public SceneObject gameObject { get; private set; } = null!;

    public Transform transform => gameObject.Transform;

    /// <summary>Handlers added here, once, are subscribed exactly while the object is enabled.</summary>
    protected EventSubscriptions Events { get; } = new();

    public virtual void OnClick(SceneObject gameObject) => m_ClickHandlers.GetValueOrDefault(gameObject)?.Invoke();

    public virtual void OnSelect(SceneObject gameObject, bool value) =>
        m_SelectHandlers.GetValueOrDefault(gameObject)?.Invoke(value);

    public void Destroy()
    {
        DestroyWidget();
        OnDestroy();
    }

    internal virtual void Enable()
    {
        Events.Subscribe();
        OnEnable();
    }

    internal virtual void Disable()
    {
        Events.Unsubscribe();
        foreach (var timer in m_Timers)
            GameEntry.Timer.Remove(timer);

        m_Timers.Clear();
        OnDisable();
    }

    private protected void Bind(CanvasHost host)
    {
        (baseBridge, gameObject) = (host.m_Bridge, host.Object);
        InitWidget();
        OnInit();
    }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Fills every field that is marked with <see cref="WidgetAttribute"/>.</summary>
    protected virtual void InitWidget()
    {
        foreach (var widget in WidgetField.Of(GetType()))
            widget.Field.SetValue(this, baseBridge.Get(widget));
    }

    protected virtual void DestroyWidget()
    {
        foreach (var widget in WidgetField.Of(GetType()))
            widget.Field.SetValue(this, null);
    }

    /// <summary>Runs once for each copy, after its widgets are bound.</summary>
    protected virtual void OnInit() { }

    protected virtual void OnDestroy() { }

    protected void WhenClicked(Button button, Action handler) => m_ClickHandlers[button.Object] = handler;

    protected void WhenSelected(Toggle toggle, Action<bool> handler) => m_SelectHandlers[toggle.Object] = handler;

    /// <summary>For a tab, which has something to do only when it is turned on.</summary>
    protected void WhenChosen(Toggle toggle, Action handler) => WhenSelected(toggle, isOn =>
    {
        if (isOn)
            handler();
    });

    /// <summary>Runs the callback once after so many milliseconds, unless the object is disabled first.</summary>
    protected int After(uint delay, Action callback)
    {
        var timer = TimerManager.NoTimer;
        timer = GameEntry.Timer.AddTimer(this, delay, () =>
        {
            m_Timers.Remove(timer);
            callback();
        });
        m_Timers.Add(timer);
        return timer;
    }

    /// <summary>Runs the callback every so many milliseconds until the object is disabled.</summary>
    protected int Every(uint period, Action callback)
    {
        var timer = GameEntry.Timer.AddTimer(this, period, TimerManager.Endless, callback);
        m_Timers.Add(timer);
        return timer;
    }

    protected void StopTimer(ref int timer)
    {
        m_Timers.Remove(timer);
        GameEntry.Timer.Remove(ref timer);
    }
}

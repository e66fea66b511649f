namespace Brontal.Engine;

/// <summary>A piece of behaviour or data on a scene object.</summary>
/// <remarks>
/// When objects become active, all their components are created, parents first, and then all are enabled in the same
/// order. Each one starts before its first update. A fault in one callback is logged and harms no other.
/// </remarks>
public abstract class Component
{
    private bool m_Created;
    private bool m_IsCreating;
    private bool m_Started;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The rectangle of an interface object.</summary>
    public AnchoredRect Rect => Object.Rect;

    [Baked]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal List<Routine>? Routines { get; set; }

    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Runs the routine up to its first wait. It ends early when this object is switched off.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineScheduler.Start(this, steps);

    public void StopRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    /// <summary>Takes the component off its object for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        StopRoutines();
        if (m_Created)
            Call(Callback.Destroy);
        Object.Remove(this);
    }

    public override string ToString() => $"{Object} ({GetType().Name})";

    /// <summary>Runs once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void CreateIfDue()
    {
        if (m_Created || IsDestroyed || Object is not { ActiveInScene: true })
            return;

        m_Created = m_IsCreating = true;
        Call(Callback.Create);
        m_IsCreating = false;
    }

    // Compares what is with what should be, so it is safe however an earlier callback has changed the scene.
    internal void Refresh()
    {
        CreateIfDue();
        var active = Object is { ActiveInScene: true };
        if (!active)
            StopRoutines();

        var run = active && Enabled && !IsDestroyed && !m_IsCreating;
        if (run == IsRunning)
            return;

        IsRunning = run;
        Stage.Enlist(this, run, m_Started);
        Call(run ? Callback.Enable : Callback.Disable);
    }

    internal void StartIfDue()
    {
        if (m_Started || !IsRunning)
            return;

        m_Started = true;
        Call(Callback.Start);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause: OnPause(true); break;
                case Callback.Resume: OnPause(false); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }
}

/*
 * Runs the debugger as a component: it owns the root of the page tree, the frame-rate box and the
 * window's place and scale. OnCreate wires the box and switches the component off, and Activate,
 * posted only if App.WantsDebugger, switches it on. OnStart then starts the counter and registers
 * the pages, and OnUpdate feeds both. Drawing hangs on the Gui.Drawing event between OnEnable and
 * OnDisable.
 */
using RectangleF = System.Drawing.RectangleF;

namespace VodoRizi.Runtime;

/// <summary>The on-screen debugger: a frame-rate box that opens into a window of pages. It is off unless asked for.</summary>
public sealed partial class DebuggerManager : Component
{
    public static readonly RectangleF DefaultWindowRect = new(10, 10, 600, 1024);

    internal const string Title = "<b>DEBUGGER</b>";

    private const float GoldenSection = 0.618f;
    private const int FontSize = 18;
    private const float TabHeight = 30;

    [Baked] internal GuiSkin? m_Skin;
    [Baked] internal bool m_ActiveWindow = true;
    [Baked] internal ConsoleWindow m_ConsoleWindow = new();
    [Baked] internal NcDrawFpsRect m_Fps = new();

    /// <summary>
    /// The endless width keeps the whole top strip draggable however wide the window is made; the
    /// strip is 25 units high.
    /// </summary>
    private readonly RectangleF m_DragRect = new(0, 0, float.MaxValue, 25);
    private readonly DebuggerWindowGroup m_DebuggerWindowRoot = new();
    private RectangleF m_WindowRect = DefaultWindowRect;
    /// <summary>
    /// Read once at construction, so a later change of the display's width does not alter the scale
    /// by itself.
    /// </summary>
    private float m_WindowScale = DefaultWindowScale;
    private bool m_ShowFullWindow;

    /// <summary>
    /// Makes the default window 0.618 of the display's width: at 1200 pixels the scale is 1200 /
    /// 600 * 0.618 = 1.236, and 600 units then cover 741.6 pixels.
    /// </summary>
    public static float DefaultWindowScale => Display.Width / DefaultWindowRect.Width * GoldenSection;

    public bool ActiveWindow => m_ActiveWindow;

    public IDebuggerWindowGroup DebuggerWindowRoot => m_DebuggerWindowRoot;

    public RectangleF WindowRect { get => m_WindowRect; set => m_WindowRect = value; }

    /// <summary>Pixels to each of the debugger's units.</summary>
    public float WindowScale { get => m_WindowScale; set => m_WindowScale = value; }

    /// <summary>Switches the debugger on again after its creation.</summary>
    public void Activate() => m_ActiveWindow = Enabled = true;

    public void RegisterDebuggerWindow(string path, IDebuggerWindow debuggerWindow, params object[] args)
    {
        if (string.IsNullOrEmpty(path))
            throw new ArgumentException(DebuggerWindowGroup.InvalidPath);
        if (debuggerWindow is null)
            throw new ArgumentNullException(null, "Debugger window is invalid.");

        // Manager is set before Initialize, so a page can use it there. If the group refuses the
        // path with an exception, Initialize does not run.
        debuggerWindow.Manager = this;
        m_DebuggerWindowRoot.RegisterDebuggerWindow(path, debuggerWindow);
        debuggerWindow.Initialize(args);
    }

    public IDebuggerWindow? GetDebuggerWindow(string? path) => m_DebuggerWindowRoot.GetDebuggerWindow(path);

    protected override void OnCreate()
    {
        InitFps();
        m_DebuggerWindowRoot.Manager = this;
        // This overrides the baked m_ActiveWindow, so nothing is drawn or registered until
        // Activate runs.
        m_ActiveWindow = Enabled = false;
        if (App.WantsDebugger)
            App.Post(Activate);
    }

    /// <summary>
    /// OnDisable must remove the same handler, or a second enabling would draw the debugger twice.
    /// </summary>
    protected override void OnEnable() => Gui.Drawing += Draw;

    protected override void OnStart()
    {
        if (!m_ActiveWindow)
            return;

        StartFps();
        RegisterPages();
    }

    protected override void OnUpdate()
    {
        if (!m_ActiveWindow)
            return;

        UpdateFps();
        // The pages are updated while the debugger is active, even if only the small box is
        // showing.
        m_DebuggerWindowRoot.OnUpdate(Clock.DeltaTime, Clock.UnscaledDeltaTime);
    }

    protected override void OnDisable() => Gui.Drawing -= Draw;

    protected override void OnDestroy() => m_DebuggerWindowRoot.Shutdown();

    private void InitFps()
    {
        // The host has to be set before StartFps, because the counter runs its routine on it.
        m_Fps.SetHostBehaviour(this);
        m_Fps.SetOnClickCallback(OnClickFpsButton);
    }

    private void StartFps() => m_Fps.Start();

    private void UpdateFps() => m_Fps.Update();

    private void OnClickFpsButton() => m_ShowFullWindow = true;
}

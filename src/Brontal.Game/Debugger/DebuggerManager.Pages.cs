/*
 * Holds the built-in pages and hands them to RegisterDebuggerWindow under paths split by slashes.
 * The path decides where a page sits: "Information/Input/Touch" puts Touch in the group Input,
 * which is itself in Information, and the drawing code gives each group its own toolbar. OnStart
 * calls RegisterPages when the debugger is active, and each registration sets the page's manager
 * and initialises the page at once. The pages in fields exist from construction, while those for
 * single asset types are made during registration.
 */
namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    private readonly SystemInformationWindow m_SystemInformationWindow = new();
    private readonly EnvironmentInformationWindow m_EnvironmentInformationWindow = new();
    private readonly ScreenInformationWindow m_ScreenInformationWindow = new();
    private readonly GraphicsInformationWindow m_GraphicsInformationWindow = new();
    private readonly InputSummaryInformationWindow m_InputSummaryInformationWindow = new();
    private readonly InputTouchInformationWindow m_InputTouchInformationWindow = new();
    private readonly InputLocationInformationWindow m_InputLocationInformationWindow = new();
    private readonly InputAccelerationInformationWindow m_InputAccelerationInformationWindow = new();
    private readonly InputGyroscopeInformationWindow m_InputGyroscopeInformationWindow = new();
    private readonly InputCompassInformationWindow m_InputCompassInformationWindow = new();
    private readonly SceneInformationWindow m_SceneInformationWindow = new();
    private readonly PathInformationWindow m_PathInformationWindow = new();
    private readonly TimeInformationWindow m_TimeInformationWindow = new();
    private readonly QualityInformationWindow m_QualityInformationWindow = new();
    private readonly ProfilerInformationWindow m_ProfilerInformationWindow = new();
    /// <summary>
    /// It is registered by hand as "All", because RegisterSampler would take the name from the type
    /// and call it "Object".
    /// </summary>
    private readonly RuntimeMemoryInformationWindow<object> m_RuntimeMemoryAllInformationWindow = new();
    private readonly GeneralSettingsWindow m_GeneralSettingsWindow = new();

    /// <summary>
    /// Meant to run once for a manager: a second run would register the same page objects again
    /// under the same paths.
    /// </summary>
    private void RegisterPages()
    {
        // This is the same object whose warning, error and fatal counts colour the frame-rate box,
        // so the box and the page speak of one log.
        RegisterDebuggerWindow("Console", m_ConsoleWindow);
        RegisterDebuggerWindow("Information/System", m_SystemInformationWindow);
        RegisterDebuggerWindow("Information/Environment", m_EnvironmentInformationWindow);
        RegisterDebuggerWindow("Information/Screen", m_ScreenInformationWindow);
        RegisterDebuggerWindow("Information/Graphics", m_GraphicsInformationWindow);
        RegisterDebuggerWindow("Information/Input/Summary", m_InputSummaryInformationWindow);
        RegisterDebuggerWindow("Information/Input/Touch", m_InputTouchInformationWindow);
        RegisterDebuggerWindow("Information/Input/Location", m_InputLocationInformationWindow);
        RegisterDebuggerWindow("Information/Input/Acceleration", m_InputAccelerationInformationWindow);
        RegisterDebuggerWindow("Information/Input/Gyroscope", m_InputGyroscopeInformationWindow);
        RegisterDebuggerWindow("Information/Input/Compass", m_InputCompassInformationWindow);
        RegisterDebuggerWindow("Information/Other/Scene", m_SceneInformationWindow);
        RegisterDebuggerWindow("Information/Other/Path", m_PathInformationWindow);
        RegisterDebuggerWindow("Information/Other/Time", m_TimeInformationWindow);
        RegisterDebuggerWindow("Information/Other/Quality", m_QualityInformationWindow);
        RegisterDebuggerWindow("Profiler/Summary", m_ProfilerInformationWindow);
        RegisterDebuggerWindow("Profiler/Memory/All", m_RuntimeMemoryAllInformationWindow);
        RegisterSampler<Texture>();
        RegisterSampler<Mesh>();
        RegisterSampler<Material>();
        RegisterSampler<MotionClip>();
        RegisterSampler<SoundClip>();
        RegisterSampler<Font>();
        RegisterSampler<SceneObject>();
        RegisterSampler<Component>();
        RegisterDebuggerWindow("Settings/General", m_GeneralSettingsWindow);
    }

    /// <summary>
    /// The tab takes the bare type name, so Texture lands at "Profiler/Memory/Texture". The name
    /// leaves out the namespace, so two types that share a simple name would ask for the same path.
    /// </summary>
    private void RegisterSampler<T>() =>
        RegisterDebuggerWindow("Profiler/Memory/" + typeof(T).Name, new RuntimeMemoryInformationWindow<T>());
}

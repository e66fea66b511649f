/*
 * Holds one instance of each manager type in a linked list and gives static access to them. The
 * property initializers go through GetComponent, which finds a module by its type or makes and
 * appends it, so the list follows the declarations, and modules registered later come after them.
 * Update and Shutdown walk the list from front to back, and GameManager calls Update each frame.
 * During initialization a manager's constructor must not read its own property or one declared
 * below it, since that is still null.
 */
namespace VodoRizi.Runtime;

/// <summary>The service locator: it creates the managers at first use, and drives them once a frame.</summary>
public static class GameEntry
{
    /// <summary>
    /// Must stay above the properties: static initializers run in textual order, and theirs already
    /// search this list and append to it.
    /// </summary>
    private static readonly LinkedList<GameModule> s_GameModules = new();

    // The order of these properties is the order of creation and of the frame's pass.

    public static ConfigManager Config { get; } = GetComponent<ConfigManager>();

    public static ControlManager Control { get; } = GetComponent<ControlManager>();

    public static CoroutineManager Coroutine { get; } = GetComponent<CoroutineManager>();

    public static DownloadManager Download { get; } = GetComponent<DownloadManager>();

    public static EffectManager Effect { get; } = GetComponent<EffectManager>();

    public static EventManager Event { get; } = GetComponent<EventManager>();

    public static FileManager File { get; } = GetComponent<FileManager>();

    public static FsmManager FSM { get; } = GetComponent<FsmManager>();

    public static LocalizationManager Localization { get; } = GetComponent<LocalizationManager>();

    public static LoggerManager Logger { get; } = GetComponent<LoggerManager>();

    public static ModelManager Model { get; } = GetComponent<ModelManager>();

    public static PoolManager Pool { get; } = GetComponent<PoolManager>();

    public static ProcedureManager Procedure { get; } = GetComponent<ProcedureManager>();

    public static ResourceManager Resource { get; } = GetComponent<ResourceManager>();

    public static SceneManager Scene { get; } = GetComponent<SceneManager>();

    public static SettingManager Setting { get; } = GetComponent<SettingManager>();

    public static SoundManager Sound { get; } = GetComponent<SoundManager>();

    public static TableManager Table { get; } = GetComponent<TableManager>();

    public static TCPManager TCP { get; } = GetComponent<TCPManager>();

    public static TimeManager Time { get; } = GetComponent<TimeManager>();

    public static TimerManager Timer { get; } = GetComponent<TimerManager>();

    public static UIManager UI { get; } = GetComponent<UIManager>();

    public static WebManager Web { get; } = GetComponent<WebManager>();

    internal static IReadOnlyCollection<GameModule> Modules => s_GameModules;

    public static T GetComponent<T>() where T : GameModule, new() => (T)(Find(typeof(T)) ?? Append(new T()));

    /// <summary>The manager of exactly that type, made and registered when absent; null for a type that is no manager.</summary>
    public static GameModule? GetComponent(Type type) =>
        Find(type) ?? (Activator.CreateInstance(type) is GameModule module ? Append(module) : null);

    /// <summary>
    /// Takes a module made elsewhere. A null or a second module of the same type is logged and
    /// dropped, and the first stays in place.
    /// </summary>
    public static void RegisterComponent(GameModule? gameComponent)
    {
        if (gameComponent is null)
            Logger.Error("Game module is invalid.");
        else if (Find(gameComponent.GetType()) is not null)
            Logger.Error("Game module type '{0}' is already exist.", gameComponent.GetType().FullName);
        else
            Append(gameComponent);
    }

    public static void Update(float elapseSeconds, float realElapseSeconds)
    {
        // The next node is read after the current module has run, so a module appended during the
        // pass still gets its Update in the same frame.
        for (var node = s_GameModules.First; node is not null; node = node.Next)
            node.Value.Update(elapseSeconds, realElapseSeconds);
    }

    public static void Shutdown()
    {
        for (var node = s_GameModules.First; node is not null; node = node.Next)
            node.Value.Shutdown();
        s_GameModules.Clear();
    }

    /// <summary>
    /// Compares exact types, so a subclass counts as a module of its own.
    /// </summary>
    private static GameModule? Find(Type type) => s_GameModules.FirstOrDefault(module => module.GetType() == type);

    private static GameModule Append(GameModule module) => s_GameModules.AddLast(module).Value;
}

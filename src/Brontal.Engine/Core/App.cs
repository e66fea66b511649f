using System.Collections.Concurrent;

namespace Brontal.Engine;

/// <summary>The running application: its start, its frame and its end.</summary>
public static class App
{
    public const string Name = "Brontal";
    public const string Identifier = "com.example.brontal";

    /// <summary>Set to "1" by a run that nobody watches (a test, the lab, a build server): its boxes close by themselves.
    /// </summary>
    public const string UnattendedVariable = "BRONTAL_UNATTENDED";

    /// <summary>The built-in scene that every run begins with.</summary>
    public const string FirstScene = "scene/launch";

    public const string English = "en";
    public const string SimplifiedChinese = "zh-Hans";
    public const string TraditionalChinese = "zh-Hant";

    private static readonly ConcurrentQueue<Action> s_Posted = new();
    private static AppOptions? s_Options;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static bool IsRunning { get; private set; }

    /// <summary>Whether nobody watches this run, which only "1" says: any other value, "0" among them, is a person's.
    /// </summary>
    public static bool IsUnattended => IsUnattendedBy(Environment.GetEnvironmentVariable(UnattendedVariable));

    /// <summary>The folder that the game may write to.</summary>
    public static string DataFolder => Options.DataFolder;

    /// <summary>The folder of the baked content; before the start, the one beside the program, where the box that
    /// refuses the start finds its fonts.</summary>
    public static string ShippedFolder => s_Options?.ShippedFolder ?? AppOptions.ShippedBeside;

    public static IShell Shell => Options.Shell;

    /// <summary>True when the run was started with its debugger switched on.</summary>
    public static bool WantsDebugger => Options.Debugger;

    /// <summary>The tag of the language that the game is showing, for whatever speaks to the player beside it.</summary>
    public static string Language
    {
        get;
        set
        {
            (field, IsLanguageChosen) = (value, true);
            Layouts.InvalidateAll();
        }
    } = English;

    /// <summary>Whether the game has set its <see cref="Language"/> yet; before, only the system's is known.</summary>
    public static bool IsLanguageChosen { get; private set; }

    public static int TargetFrameRate { get; set; } = 60;

    public static int VerticalSyncCount { get; set; }

    public static bool RunInBackground { get; set; } = true;

    /// <summary>-1 keeps the screen awake; -2 leaves that to the system.</summary>
    public static int SleepTimeout { get; set; } = -2;

    /// <summary>True once the game wants the loop that calls <see cref="Frame"/> to end.</summary>
    public static bool QuitRequested { get; private set; }

    public static int ExitCode { get; private set; }

    internal static AppOptions Options => s_Options ?? throw new InvalidOperationException("The application has not started.");

    /// <summary>Starts the clock and opens the preference store, on an empty stage.</summary>
    /// <exception cref="StartException">The data folder is in use or cannot be written.</exception>
    public static void Start(AppOptions options)
    {
        s_Options = options;
        Clock.Start(options.Time, options.Uptime);
        Chance.Seed(options.Seed);
        Prefs.Open(options.DataFolder);
        IsRunning = true;
    }

    /// <exception cref="StartException">The built-in content is missing or damaged.</exception>
    public static void LoadFirstScene() =>
        Stage.Load(BuiltIn.Load<SceneAsset>(FirstScene)
            ?? throw new StartException(DamagedFileMessage(BuiltIn.FilePath)));

    /// <summary>Runs one frame, up to but not including its drawing.</summary>
    public static void Frame()
    {
        Clock.Advance();
        RunPosted();
        Operation.Settle();
        Input.BeginFrame();
        Stage.RunStarts();
        while (Clock.TakeFixedStep())
        {
            Stage.RunFixedStep();
            RoutineScheduler.Run(RoutinePhase.FixedStep);
        }

        Stage.RunUpdates();
        Stage.RunStarts();
        RoutineScheduler.Run(RoutinePhase.Frame);
        Tween.StepAll();
        Gui.Run();
        Layouts.Run();
        RoutineScheduler.Run(RoutinePhase.EndOfFrame);
        Prefs.Commit();
    }

    /// <summary>Runs the action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => s_Posted.Enqueue(action);

    /// <summary>Runs a callback whose fault must not end the frame.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    /// <summary>Tells the game that it goes to the background, or that it is back.</summary>
    public static void Pause(bool paused)
    {
        Stage.Broadcast(paused ? Callback.Pause : Callback.Resume);
        Prefs.Commit();
    }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the run in good order: the pause, the quit, a last commit and a copy of the store.</summary>
    public static void Quit()
    {
        if (!IsRunning)
            return;

        Pause(true);
        Stage.Broadcast(Callback.Quit);
        Stage.Deactivate();
        Prefs.Close();
        IsRunning = false;
    }

    /// <summary>
    /// Opens a web or mail address outside the game. Any other kind could start a program, and is refused. When the
    /// address does not open, <paramref name="notOpened"/> runs on the main thread.
    /// </summary>
    public static void OpenLink(string address, Action? notOpened = null)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
        {
            Shell.OpenLink(link.AbsoluteUri, notOpened ?? (() => { }));
        }
        else
        {
            Log.Warning($"\"{address}\" is not a web or mail address, and is not opened.");
            notOpened?.Invoke();
        }
    }

    /// <summary>Tells the player something that must not be missed, whatever state the game's own windows are in.</summary>
    public static void Notify(string message)
    {
        Log.Warning(message);
        Shell.ShowMessage(message, fatal: false);
    }

    /// <summary>Tells the player why the game cannot go on, and ends it with exit code 1. The first reason stands.</summary>
    public static void Fail(string message)
    {
        if (ExitCode != 0)
            return;

        ExitCode = 1;
        RequestQuit();
        Shell.ShowMessage(message, fatal: true);
    }

    /// <summary>What to tell the player about a shipped file that cannot be used.</summary>
    /// <param name="file">A path, whose names inside the packages may be joined by "/" on any system.</param>
    public static string DamagedFileMessage(string file)
    {
        var shown = file.Replace(Path.AltDirectorySeparatorChar, Path.DirectorySeparatorChar);
        return SystemLanguage.Say(
            $"The game file {shown} is missing or damaged. Please install the game again.",
            $"游戏文件 {shown} 丢失或已损坏，请重新安装游戏。",
            $"遊戲檔案 {shown} 遺失或已損壞，請重新安裝遊戲。");
    }

    internal static bool IsUnattendedBy(string? value) => value == "1";

    /// <summary>Ends the run as a kill would: the game is not told, and nothing more is saved.</summary>
    internal static void Abandon()
    {
        Prefs.Abandon();
        IsRunning = false;
    }

    private static void RunPosted()
    {
        // What these actions post belongs to the next frame.
        for (var left = s_Posted.Count; left > 0 && s_Posted.TryDequeue(out var action); left--)
            Guard(action);
    }
}

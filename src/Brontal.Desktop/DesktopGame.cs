using System.Runtime;
using System.Runtime.InteropServices;
using Brontal.Host;
using VodoRizi.Runtime;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>One run of the game in its window, from the first frame to the exit code.</summary>
internal sealed class DesktopGame
{
    /// <summary>The file in the data folder that lists what the last start compiled, in the order it did.</summary>
    internal const string CompiledAtStart = "start.profile";

    private readonly DesktopShell m_Shell = new();

    public int Run(string dataFolder, WindowSize? size, bool debugger)
    {
        CompileAhead(dataFolder);
        Libc.KeepHeapSmall();
        Libc.HearInterrupts();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        Log.Written += PrintFault;
        try
        {
            var warmUp = Libraries.WarmUp();
            var firstScene = Task.Run(PrepareFirstScene);
            var options = new AppOptions
            {
                DataFolder = dataFolder,
                Shell = m_Shell,
                Debugger = debugger,
                Uptime = SystemUptime.Find(),
            };

            // A store kept from an earlier run, and the host's files, open beside the window, which waits on the display
            // meanwhile. A folder without one is left untouched until there is a window to play in.
            var opening = Prefs.IsKeptIn(dataFolder) ? Task.Run(() => Open(options)) : null;
            using var window = WindowBeside(opening, size, dataFolder);
            Task.WaitAll(warmUp, firstScene);
            Play(window, opening?.GetAwaiter().GetResult() ?? Open(options));
            return App.ExitCode;
        }
        catch (StartException refusal)
        {
            Refuse(refusal.Message);
            return 1;
        }
    }

    // What the program has not been compiled to ahead of time is compiled as it is first called, on the thread that calls
    // it: the launch's procedures, the play scene and its robot, the title's and the hall's first frames. A later start
    // compiles what the last one did on a thread of its own, ahead of those calls; and the list is written again as this
    // run ends. A list that is missing, out of date or damaged is passed over. A folder without a store from an earlier run
    // gets none, as it is left untouched until there is a window to play in.
    private static void CompileAhead(string dataFolder)
    {
        if (!Prefs.IsKeptIn(dataFolder))
            return;

        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(CompiledAtStart);
    }

    // A window that cannot be made is told of first, once what opens beside it has finished, whatever its outcome.
    private static GameWindow WindowBeside(Task? opening, WindowSize? size, string dataFolder)
    {
        try
        {
            return new GameWindow(size, new PlaceMemory(dataFolder));
        }
        catch (StartException)
        {
            ((IAsyncResult?)opening)?.AsyncWaitHandle.WaitOne();
            throw;
        }
    }

    // The first scene's objects are built beside the window, inert until the first frame opens them there. Its components
    // are made only then, on the main thread, which the managers that they start take for the game's.
    private static void PrepareFirstScene()
    {
        try
        {
            if (BuiltIn.Load<SceneAsset>(App.FirstScene) is { } scene)
                Stage.Prepare(scene);
        }
        catch (Exception)
        {
            // A package that cannot be read is told of by the first frame's load, which reads it again.
        }
    }

    private static DesktopHost Open(AppOptions options)
    {
        App.Start(options);
        return new DesktopHost();
    }

    // A warning tells of something lost or ignored (a setting, a damaged record, the sound), so the terminal shows it too.
    private static void PrintFault(LogLevel level, string text, string trace)
    {
        if (level >= LogLevel.Warning)
            Console.Error.WriteLine(level == LogLevel.Exception ? trace : text);
    }

    private void Play(GameWindow window, DesktopHost host)
    {
        var events = new WindowEvents(window);
        var pacer = new FramePacer();
        Device.GraphicsName = window.GraphicsName;
        Device.Model = window.IsSoftware ? Device.SoftwareDesktop : Device.Desktop;
        events.Pump();
        HostBridge.Attach(host);
        App.LoadFirstScene();

        using var renderer = new FrameRenderer(window.Gl, window.IsSoftware);
        AudioDevice? audio = null;
        using var cursor = new PointerCursor();
        Device.Machine = new WindowMachine(window, renderer, window.IsSoftware);
        window.Show();
        LaunchLeftovers.ClearWhenLoaded();

        // Whether the frame comes between two ticks for the scene alone, rather than for the launch.
        var forScene = false;
        while (!App.QuitRequested)
        {
            events.Pump();
            App.Frame();
            cursor.Follow(EventSystem.PointerShape);

            // Between the logo's end and the load's report each step waits a frame: those come at once, and undrawn.
            if (HurriedLaunch.IsHurried)
                continue;

            if (window.IsOutOfSight || events.WasExposed)
                renderer.ShowAgain();
            // The test of the window's buffer shows two frames of its own: it waits until the logo's first is on the screen.
            if (events.ModeChanged || Clock.FrameCount == 2)
            {
                renderer.WindowKeepsFrame = KeepsFrame(window);
                renderer.DrawAnew();
            }

            if (window.IsOutOfSight)
            {
                FramePacer.WaitUnseen();
                forScene = false;
            }
            else
            {
                // A frame like the last is not shown again; the logic keeps its pace all the same.
                if (renderer.Draw(framebuffer: 0, ScenePace.RestOf(window.IsFocused), forScene))
                    window.Present(renderer.Changed, renderer.FrameSize);
                var launch = HurriedLaunch.DueIn;
                pacer.WaitForFrame(App.TargetFrameRate, sooner: Clock.Sooner(renderer.SceneDueIn, launch));
                forScene = pacer.WokeBetween && launch is null;
            }

            // Nothing sounds before the logo's second is over, so the device opens once its first frame is shown.
            audio ??= new AudioDevice();

            m_Shell.ShowUnread(window);
        }

        App.Quit();
        audio?.Dispose();
    }

    // A window that shows parts of its back buffer never swaps it. Otherwise the driver's way is tried: under X a hidden
    // window can be shown to; elsewhere it might wait for a frame that never comes.
    private static bool KeepsFrame(GameWindow window) => window.ShowsParts
        || (window.IsSoftware && SDL_GetCurrentVideoDriver() == "x11" && KeptBackBuffer.IsKept(window.Gl, window.Present));

    // A terminal shows the reason too, but a game started from a desktop has none: the box is where a person reads it.
    private void Refuse(string reason)
    {
        m_Shell.ShowMessage(reason, fatal: true);
        if (!reason.StartsWith(GameWindow.NoDisplay, StringComparison.Ordinal))
            m_Shell.ShowUnread();
    }

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        App.RequestQuit();

        // An open box would keep the loop from ending. It opens only between frames, when all is saved.
        if (m_Shell.StopAsking())
            Libc.ExitAtOnce(App.IsRunning ? App.ExitCode : 1);
    }
}

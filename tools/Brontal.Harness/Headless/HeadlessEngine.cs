using System.Globalization;
using System.Runtime.CompilerServices;

namespace Brontal.Harness;

/// <summary>The engine without a window, stepped by hand. An error in the log that nobody expected fails the run.</summary>
public class HeadlessEngine : IDisposable
{
    public const double FrameSeconds = 0.02;

    private readonly TempFolder? m_OwnFolder;
    private readonly List<string> m_Errors = [];

    public HeadlessEngine(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        Time = new SteppedTime(options.LocalTime, options.Zone);
        Device.Culture = CultureInfo.GetCultureInfo(options.Culture);
        Log.Written += Record;
        var app = new AppOptions
        {
            DataFolder = options.DataFolder ?? (m_OwnFolder = new TempFolder()).Path,
            Shell = Shell,
            Time = Time,
            Uptime = Time,
            Seed = options.Seed,
            Debugger = options.Debugger,
            Lockstep = true,
        };
        App.Start(app with { ShippedFolder = options.ShippedFolder ?? app.ShippedFolder });
    }

    public SteppedTime Time { get; }

    public RecordingShell Shell { get; } = new();

    public List<string> Warnings { get; } = [];

    /// <summary>What runs each frame; whoever wants to draw or time them puts something around it.</summary>
    public Action RunFrame { get; set; } = App.Frame;

    /// <summary>Runs frames, each after that many seconds have passed.</summary>
    public void Step(int frames = 1, double seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(seconds));
            RunFrame();
        }
    }

    public void Wait(double seconds, double frameSeconds = FrameSeconds) =>
        Step((int)Math.Ceiling((seconds / frameSeconds) - 1e-6), frameSeconds);

    /// <summary>Steps until the condition holds, and fails if it has not within that many seconds of game time.</summary>
    public void WaitUntil(
        Func<bool> condition, double seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var due = Clock.RealTime + seconds; !condition(); Step())
        {
            if (Clock.RealTime > due)
                throw new TimeoutException(
                    $"Waited {seconds} s for {what}.\n{string.Join('\n', m_Errors.Concat(Shell.Messages))}");
        }
    }

    /// <summary>Accepts the logged errors that contain the text, and fails if there is none.</summary>
    public void ExpectError(string text)
    {
        if (m_Errors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal)) == 0)
            throw new InvalidOperationException($"No error with \"{text}\" was logged.\n{string.Join('\n', m_Errors)}");
    }

    /// <summary>The errors logged since the last call, which then no longer fail the run.</summary>
    public string[] TakeErrors()
    {
        var errors = m_Errors.ToArray();
        m_Errors.Clear();
        return errors;
    }

    /// <summary>Ends the run as kill -9 would: the game is not told, and nothing more is saved.</summary>
    public void Kill() => App.Abandon();

    /// <summary>Quits as closing the window would.</summary>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Quit();
        m_OwnFolder?.Dispose();
        if (TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException(
                $"The log holds unexpected errors:\n{string.Join('\n', errors.Distinct().Take(10))}");
    }

    private void Record(LogLevel level, string text, string trace)
    {
        if (level == LogLevel.Warning)
            Warnings.Add(text);
        else if (level > LogLevel.Warning)
            m_Errors.Add(level == LogLevel.Exception ? trace : text);
    }
}

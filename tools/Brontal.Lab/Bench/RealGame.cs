using System.Diagnostics;
using System.Globalization;

namespace Brontal.Lab;

/// <summary>The real program in a real window, started as ./play.sh starts it, once its hall takes input.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(1);

    private readonly VirtualDesktop m_Desktop;
    private readonly Process m_Process;
    private Process? m_Elsewhere;

    /// <param name="environment">Variables to set for the game, beyond those of the lab.</param>
    public RealGame(VirtualDesktop desktop, string dataFolder, params (string Name, string Value)[] environment)
        : this(desktop, dataFolder, BenchVerb.Size, environment)
    {
    }

    public RealGame(
        VirtualDesktop desktop, string dataFolder, WindowSize size, params (string Name, string Value)[] environment)
    {
        var (width, height) = size;
        var program = Path.Combine(AppContext.BaseDirectory, $"{App.Name}.dll");
        var start = desktop.Describe("dotnet", program, "--data-dir", dataFolder, "--size", $"{width}x{height}");
        start.RedirectStandardError = false;
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;

        // Mixing the music is part of the work, with or without a sound card.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        var watch = Stopwatch.StartNew();
        m_Desktop = desktop;
        m_Process = Process.Start(start)!;
        while (ReadLine(watch) is { } line && line != StartupHook.Ready)
        {
            if (line.StartsWith(StartupHook.AfterLogo, StringComparison.Ordinal))
                AfterLogo = TimeSpan.FromSeconds(double.Parse(line[StartupHook.AfterLogo.Length..], CultureInfo.InvariantCulture));
        }

        StartTime = watch.Elapsed;
    }

    public TimeSpan StartTime { get; }

    /// <summary>From the end of the logo's second to the hall that takes input.</summary>
    public TimeSpan? AfterLogo { get; }

    public int Id => m_Process.Id;

    public bool HasExited => m_Process.HasExited;

    /// <summary>What the game prints after it has reached its hall.</summary>
    public StreamReader Output => m_Process.StandardOutput;

    /// <summary>What is resident now.</summary>
    public double Megabytes => Refreshed.WorkingSet64 / Samples.Megabyte;

    /// <summary>The most that has been resident so far.</summary>
    public double PeakMegabytes => Refreshed.PeakWorkingSet64 / Samples.Megabyte;

    public TimeSpan ProcessorTime => Refreshed.TotalProcessorTime;

    private Process Refreshed
    {
        get
        {
            m_Process.Refresh();
            return m_Process;
        }
    }

    // The next line that the game prints before its hall, within the patience that is left.
    private string? ReadLine(Stopwatch watch)
    {
        var word = m_Process.StandardOutput.ReadLineAsync();
        if (word.Wait(s_Patience - watch.Elapsed) && word.Result is { } line)
            return line;

        m_Process.Kill();
        throw new InvalidOperationException("The game did not reach its hall.");
    }

    public void Minimise() => m_Desktop.Do($"search --sync --onlyvisible --name ^{App.Name}$ windowminimize --sync");

    /// <summary>Opens another program's window, and gives it the focus, as a player who turns to something else does.</summary>
    public void FocusElsewhere()
    {
        m_Elsewhere ??= m_Desktop.Start("xmessage", "-geometry", "+0+0", "Another program");
        m_Desktop.Do($"search --sync --onlyvisible --name ^xmessage$ windowactivate --sync");
    }

    /// <summary>Ends the game at once, as a crash or a pulled plug would.</summary>
    public void Kill()
    {
        m_Process.Kill();
        m_Process.WaitForExit();
    }

    public void Dispose()
    {
        if (!m_Process.HasExited)
            VirtualDesktop.Signal(m_Process, "TERM");
        m_Process.WaitForExit();
        m_Process.Dispose();
        if (m_Elsewhere is { } other)
        {
            other.Kill();
            other.WaitForExit();
            other.Dispose();
        }
    }
}

using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text;

namespace Brontal.Tests;

/// <summary>The real program, in a process of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualDesktop m_Desktop;
    private readonly Process m_Process;
    private readonly Task<string> m_Output;
    private readonly StringBuilder m_Errors = new();

    public RunningGame(
        VirtualDesktop desktop, string dataFolder, string[]? more = null, params (string Name, string? Value)[] environment)
    {
        var start = desktop.Describe(Path.Combine(AppContext.BaseDirectory, App.Name), ["--data-dir", dataFolder, .. more ?? []]);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        m_Desktop = desktop;
        m_Process = Process.Start(start)!;
        m_Output = m_Process.StandardOutput.ReadToEndAsync();
        m_Process.ErrorDataReceived += (_, line) =>
        {
            lock (m_Errors)
            {
                if (line.Data is not null)
                    m_Errors.Append(line.Data).Append('\n');
            }
        };
        m_Process.BeginErrorReadLine();
    }

    /// <summary>What the game has printed to its terminal so far.</summary>
    public string Errors
    {
        get
        {
            lock (m_Errors)
                return m_Errors.ToString();
        }
    }

    /// <summary>The desktop's number for the game's window, once that shows.</summary>
    public string Window => field ??= FindWindow();

    public void Signal(string name) => VirtualDesktop.Signal(m_Process, name);

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (m_Process.HasExited || watch.Elapsed > s_Patience)
                Assert.Fail($"Waited in vain for {what}. {(m_Process.HasExited ? Errors : "")}");
        }
    }

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(m_Process.WaitForExit(s_Patience), "The game did not end.");

        // Waits for the last of the terminal's lines, too.
        m_Process.WaitForExit();
        return (m_Process.ExitCode, m_Output.Result, Errors.Trim());
    }

    public void Dispose()
    {
        m_Process.Kill();
        m_Process.WaitForExit();
        m_Process.Dispose();
    }

    private string FindWindow()
    {
        var found = "";
        WaitUntil(() => (found = m_Desktop.Do($"search --all --onlyvisible --pid {m_Process.Id} --name ^{App.Name}$")) != "");

        // A box of the game's own bears the same name, and comes after the window.
        return found.Split('\n')[0];
    }
}

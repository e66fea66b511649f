using System.Diagnostics;

namespace Brontal.Harness;

/// <summary>An X server with a window manager, which nobody sees, and a mouse and keys for it.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly Process m_Server;
    private readonly Process m_WindowManager;

    public VirtualDesktop()
        : this("1280x1100")
    {
    }

    private VirtualDesktop(string screen)
    {
        m_Server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{screen}x24", "-noreset");
        Name = $":{m_Server.StandardOutput.ReadLine()}";
        m_WindowManager = Start("openbox", "--startup", "echo ready");
        m_WindowManager.StandardOutput.ReadLine();
    }

    public string Name { get; } = "";

    /// <summary>A desktop whose screen is of that size in pixels, for windows larger than the usual screen's.</summary>
    public static VirtualDesktop OfSize(int width, int height) => new($"{width}x{height}");

    public static void Signal(Process process, string name) =>
        Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]).WaitForExit();

    /// <summary>Starts a program on this desktop, with its output kept.</summary>
    public Process Start(string program, params string[] arguments) => Process.Start(Describe(program, arguments))!;

    public ProcessStartInfo Describe(string program, params string[] arguments) => new(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment =
        {
            ["DISPLAY"] = Name, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = null, [App.UnattendedVariable] = "1",
        },
    };

    /// <summary>Runs xdotool with these words, and returns what it prints.</summary>
    public string Do(string command)
    {
        using var tool = Start("xdotool", command.Split(' '));
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Asks a window to close, as its close button does.</summary>
    public void Close(string window)
    {
        using var tool = Start("wmctrl", "-i", "-c", window);
        tool.WaitForExit();
    }

    /// <summary>Leaves the windows to the bare X server.</summary>
    public void StopWindowManager() => Stop(m_WindowManager);

    public void Dispose()
    {
        foreach (var process in new[] { m_WindowManager, m_Server })
        {
            Stop(process);
            process.Dispose();
        }
    }

    private static void Stop(Process process)
    {
        if (!process.HasExited)
            Signal(process, "TERM");
        process.WaitForExit();
    }
}

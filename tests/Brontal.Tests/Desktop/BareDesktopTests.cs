namespace Brontal.Tests;

/// <summary>The real window on an X server that no window manager looks after.</summary>
public sealed class BareDesktopTests : IClassFixture<VirtualDesktop>, IDisposable
{
    private const int ScreenWidth = 1280, ScreenHeight = 1100;

    private readonly VirtualDesktop m_Desktop;
    private readonly TempFolder m_Folder = new();

    public BareDesktopTests(VirtualDesktop desktop)
    {
        m_Desktop = desktop;
        desktop.StopWindowManager();
    }

    public void Dispose() => m_Folder.Dispose();

    // The notice names the damaged file that it keeps, so a long folder makes one long word of it. The run is watched,
    // since one that nobody watches opens no box for a notice.
    [Fact]
    public void AMessageStandsWhollyOnTheScreen()
    {
        var folder = Directory.CreateDirectory(m_Folder[new string('d', 160)]).FullName;
        File.WriteAllText(Path.Combine(folder, "save.db"), "not a database");
        using var game = new RunningGame(m_Desktop, folder, ["--size", "270x480"], (App.UnattendedVariable, null));
        var box = "";
        game.WaitUntil(() => (box = FindBox(game.Window)) != "");

        var geometry = m_Desktop.Do($"getwindowgeometry --shell {box}").Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        var (x, y, width, height) = (geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
        Assert.True(
            x >= 0 && y >= 0 && x + width <= ScreenWidth && y + height <= ScreenHeight,
            $"The box stands at {x},{y}, {width}x{height}.");
    }

    // The box's title is written in a form that a search by name does not read, so every window of the screen is asked.
    private string FindBox(string gameWindow) => m_Desktop.Do("search --onlyvisible --maxdepth 1 ").Split('\n')
        .FirstOrDefault(window => window != gameWindow && m_Desktop.Do($"getwindowname {window}") == App.Name) ?? "";
}

namespace Brontal.Tests;

/// <summary>The game's own box in the real window, over the game's window.</summary>
public sealed class MessageWindowTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>, IDisposable
{
    private readonly TempFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    // The notice of a damaged save comes once the game's window shows. The run is watched, since one that nobody watches
    // opens no box for a notice.
    [Theory]
    [InlineData("key Return")]
    [InlineData("key Escape")]
    [InlineData("click")]
    [InlineData("close")]
    public void TheBoxClosesEachWayAPlayerExpectsAndTheGameGoesOn(string answer)
    {
        File.WriteAllText(m_Folder["save.db"], "not a database");
        using var game = new RunningGame(
            desktop, m_Folder.Path, ["--size", "540x960"], (App.UnattendedVariable, null), ("LANG", "zh_CN.UTF-8"));
        var box = "";
        game.WaitUntil(() => (box = FindBox(game.Window)) != "");
        game.WaitUntil(() => desktop.Do("getactivewindow") == box);

        var place = desktop.Do($"getwindowgeometry --shell {box}").Split('\n')
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        if (answer == "close")
            desktop.Close(box);
        else if (answer == "click")
            // The button stands 32 points in from the right and the bottom, 104 by 40.
            desktop.Do($"mousemove --window {box} --sync {place["WIDTH"] - 84} {place["HEIGHT"] - 52} click 1");
        else
            desktop.Do(answer);

        game.WaitUntil(() => FindBox(game.Window) == "");
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.Equal(game.Window, desktop.Do($"search --onlyvisible --name ^{App.Name}$"));
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit().Code);
    }

    private string FindBox(string gameWindow) => desktop.Do($"search --onlyvisible --name ^{App.Name}$").Split('\n')
        .FirstOrDefault(window => window != gameWindow && window != "") ?? "";
}

/*
 * Runs the real program on a virtual desktop and judges it from outside: by its window, its exit
 * code, what it prints and the files in its data folder. Each test case has a temporary data
 * folder of its own, and several runs within one test share it, so that a later run finds what an
 * earlier one left. The appearance of save.db or save.copy.db serves as the sign that a start has
 * got far enough to be signalled or closed. The tests of a missing, full or refusing display set
 * up sockets or X servers of their own beside the shared desktop.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Brontal.Desktop;

namespace Brontal.Tests;

public sealed class WindowTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>, IDisposable
{
    private readonly TempFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    [Theory]
    [InlineData("close")]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void EndsInGoodOrder(string way)
    {
        using var game = new RunningGame(desktop, m_Folder.Path);
        Assert.Contains("549x976", desktop.Do($"getwindowgeometry {game.Window}"));
        game.WaitUntil(() => File.Exists(m_Folder["save.copy.db"]));
        // The start has already written a copy; with that one gone, a copy found after the exit
        // can only have been written since.
        File.Delete(m_Folder["save.copy.db"]);

        if (way == "close")
            desktop.Close(game.Window);
        else
            game.Signal(way);

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.True(File.Exists(m_Folder["save.copy.db"]), "A clean exit keeps a copy of the save.");
    }

    [Fact]
    public void TheWindowOpensWhereItWasLeftUnlessThatPlaceIsDamaged()
    {
        // Gives the place at which this run opened, then moves and resizes the window and closes
        // it, so the change shows only in what the next call returns.
        string Geometry(params string[] more)
        {
            using var game = new RunningGame(desktop, m_Folder.Path, more);
            // The first line names the window, whose number differs between runs, and would spoil
            // the comparison.
            var geometry = desktop.Do($"getwindowgeometry {game.Window}").Split('\n', 2)[1];
            desktop.Do($"windowsize --sync {game.Window} 1270 720 windowmove --sync {game.Window} 40 60");
            game.WaitUntil(() => desktop.Do($"getwindowgeometry {game.Window}").Contains("1270x720"));
            desktop.Close(game.Window);
            Assert.Equal(0, game.WaitForExit().Code);
            return geometry;
        }

        var centred = Geometry();
        var moved = Geometry();
        Assert.Contains("1270x720", moved);
        // The third run has to open exactly where the second did: a place that shifted a little
        // with each keeping and recalling would show here.
        Assert.Equal(moved, Geometry());

        // JSON that breaks off halfway makes the place unreadable, and the window opens as it did
        // on the very first run.
        File.WriteAllText(m_Folder[PlaceMemory.FileName], "{ \"X\": 40, ");
        Assert.Equal(centred, Geometry());
        // The size asked for wins over the 1270x720 that the run before has kept, and its height
        // of 480 is raised to 720.
        Assert.Contains("1260x720", Geometry("--size", "1260x480"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMessageThatWaitsForThePlayerDoesNotHoldUpASignal(bool isOpen)
    {
        // Watched, since a run that nobody watches opens no box for a notice.
        File.WriteAllText(m_Folder["save.db"], "not a database");
        using var game = new RunningGame(desktop, m_Folder.Path, environment: (App.UnattendedVariable, null));
        Assert.NotEmpty(game.Window);
        // An empty answer means that no window is active, and must not pass for the message's box.
        // In the other case the signal goes out without waiting for a box.
        if (isOpen)
            game.WaitUntil(() => desktop.Do("getactivewindow") is not "" and var active && active != game.Window);

        game.Signal("TERM");

        var (code, _, errors) = game.WaitForExit();
        // The end counts as a clean one, although the save was damaged and the message was never
        // answered.
        Assert.Equal(0, code);
        Assert.Contains("damaged", errors);
    }

    // The notice opens no box in a run that nobody watches, where it would hold the game up for good: the window still
    // closes.
    [Fact]
    public void AFolderRemovedDuringPlayIsWrittenAgainAndAnUnwatchedGameGoesOn()
    {
        using var game = new RunningGame(desktop, m_Folder.Path);
        Assert.NotEmpty(game.Window);
        // The folder is removed only once the start has written its copy, so the loss falls into
        // play and not into the start.
        game.WaitUntil(() => File.Exists(m_Folder["save.copy.db"]));

        Directory.Delete(m_Folder.Path, recursive: true);
        game.WaitUntil(() => game.Errors.Contains("written there again"));
        desktop.Close(game.Window);

        Assert.Equal(0, game.WaitForExit().Code);
        Assert.True(File.Exists(m_Folder["save.db"]) && File.Exists(m_Folder["save.copy.db"]));
    }

    [Fact]
    public void TheTerminalShowsWarnings()
    {
        // A lone brace is no valid JSON; the game is to warn of it on its error output and still
        // run and end with 0.
        File.WriteAllText(m_Folder["host.json"], "{");
        using var game = new RunningGame(desktop, m_Folder.Path);
        Assert.NotEmpty(game.Window);
        game.Signal("TERM");

        var (code, _, errors) = game.WaitForExit();
        Assert.Equal(0, code);
        Assert.Contains("host.json is ignored", errors);
    }

    /// <summary>What a start finds of the list of what the last one compiled, and whether it keeps one for the next.</summary>
    [Theory]
    [InlineData("no store", false)]
    [InlineData("none", true)]
    [InlineData("the last run's", true)]
    [InlineData("damaged", true)]
    public void EachStartOnAStoreListsWhatItCompiledForTheNext(string found, bool kept)
    {
        // The first run makes the store, and the second finds it.
        var list = m_Folder[DesktopGame.CompiledAtStart];
        // Runs needed beforehand: none for "no store", one for "none" and "damaged", two for "the
        // last run's". The first run leaves a store but no list, and the second, which finds the
        // store, writes the list.
        for (var run = found switch { "no store" => 0, "the last run's" => 2, _ => 1 }; run > 0; run--)
            Play();
        Assert.Equal(found == "the last run's", File.Exists(list));
        // A damaged list is random bytes; a list of the last run is put back with its own bytes,
        // so that only its date changes.
        var before = found == "damaged" ? RandomNumberGenerator.GetBytes(4096) : File.Exists(list) ? File.ReadAllBytes(list) : null;
        var started = DateTime.UtcNow.AddSeconds(-1);
        if (before is not null)
        {
            File.WriteAllBytes(list, before);
            // Dated an hour before the run, the old list cannot pass the check below that the file
            // was written after the start.
            File.SetLastWriteTimeUtc(list, started.AddHours(-1));
        }

        var errors = Play();
        // Even a damaged list is passed over without a word on the error output.
        Assert.Equal("", errors);
        Assert.Equal(kept, File.Exists(list));
        if (kept)
            Assert.True(File.GetLastWriteTimeUtc(list) > started && new FileInfo(list).Length > 1000, "A list is written anew.");

        string Play()
        {
            // A copy left by the run before would end the wait below before this run has started
            // up.
            File.Delete(m_Folder["save.copy.db"]);
            using var game = new RunningGame(desktop, m_Folder.Path, environment: ("SDL_AUDIO_DRIVER", "dummy"));
            game.WaitUntil(() => File.Exists(m_Folder["save.copy.db"]));
            game.Signal("TERM");
            var (code, _, text) = game.WaitForExit();
            Assert.Equal(0, code);
            return text;
        }
    }

    // In the language of a machine set to none, as a test's is.
    private const string NoOpenGl = $"{App.Name} needs OpenGL 3.3, which this machine's graphics driver does not offer.";

    /// <summary>
    /// With null the variable is taken out of the game's environment rather than set to something.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", null, GameWindow.NoDisplay)]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", NoOpenGl)]
    public void SaysWhatTheMachineLacks(string variable, string? value, string sentence)
    {
        using var game = new RunningGame(desktop, m_Folder.Path, environment: (variable, value));

        var (code, output, errors) = game.WaitForExit();
        Assert.Equal((1, ""), (code, output));
        // The sentence has to be all that is printed, followed only by a detail in brackets.
        Assert.Matches($"^{Regex.Escape(sentence)} \\(.+\\)$", errors);
        // The game has to find out what is missing before it writes anything to its data folder.
        Assert.Empty(Directory.GetFileSystemEntries(m_Folder.Path));
    }

    // As an X server does while it resets: its socket is there, and turns connections away. Then the desktop's own
    // server takes its place at once, so that how long a server takes to start plays no part.
    [Fact]
    public void WaitsForADisplayThatTurnsItAwayForAMoment()
    {
        var (name, path) = FreeDisplay();
        try
        {
            // Bound and not listening; closing it would take its file away.
            using var refusing = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            refusing.Bind(new UnixDomainSocketEndPoint(path));
            using var game = new RunningGame(desktop, m_Folder.Path, environment: ("DISPLAY", name));
            game.WaitUntil(() => game.Errors.Contains("trying again"));

            // The path is taken by the refusing socket, so the link is made beside it and renamed
            // over it. The change happens in one step: at no moment is the path missing, which the
            // game would take for a display that is not there, and give up.
            File.CreateSymbolicLink($"{path}.next", XDisplay.SocketOf(desktop.Name)!);
            File.Move($"{path}.next", path, overwrite: true);
            game.WaitUntil(() => File.Exists(m_Folder["save.db"]));
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit().Code);
        }
        finally
        {
            // Takes away the link and not the desktop's own socket behind it; a file that is
            // already gone is no error.
            File.Delete(path);
        }
    }

    // A server under load answers, and turns the game away all the same: here, because it holds as many clients as it
    // takes. Once some leave, the game gets in.
    [Fact]
    public void WaitsForADisplayThatIsFull()
    {
        // The limit given to the server is also the number of sockets opened below, so together
        // they leave no place for the game.
        const int mostClients = 64;
        var (name, path) = FreeDisplay();
        using var display = StartServer(name, ["-maxclients", $"{mostClients}"]);
        List<Socket> clients = [];
        try
        {
            for (var n = 0; n < mostClients; n++)
            {
                var client = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                client.Connect(new UnixDomainSocketEndPoint(path));
                clients.Add(client);
            }

            // Makes sure that the server really is full before the game starts; otherwise the game
            // would get in at once and never try again.
            Assert.Contains("Maximum number of clients", XDisplay.Answer(path));
            using var game = new RunningGame(desktop, m_Folder.Path, environment: ("DISPLAY", name));
            game.WaitUntil(() => game.Errors.Contains("trying again"));

            clients.ForEach(client => client.Dispose());
            game.WaitUntil(() => File.Exists(m_Folder["save.db"]));
            game.Signal("TERM");
            Assert.Equal(0, game.WaitForExit().Code);
        }
        finally
        {
            // Closing a socket a second time does nothing, so this also serves when the test
            // failed before the clients left.
            clients.ForEach(client => client.Dispose());
            VirtualDesktop.Signal(display, "TERM");
            display.WaitForExit();
        }
    }

    /// <summary>
    /// The counterpart of the two tests above: without a server, or with one that refuses for want
    /// of a cookie, waiting would not help, so the game must end with 1 and never say that it tries
    /// again.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("refusing its authorisation")]
    public void GivesUpAtOnceOnADisplayThatStaysAway(string server)
    {
        var (name, _) = FreeDisplay();
        using var cookies = new TempFolder();
        using var display = server == "missing" ? null : StartGuardedServer(name, cookies["server"]);
        try
        {
            // The game is pointed to a cookie file that nothing creates, so it cannot pick up the
            // cookie of the guarded server or one of the user's.
            using var game = new RunningGame(
                desktop, m_Folder.Path, environment: [("DISPLAY", name), ("XAUTHORITY", cookies["game"])]);

            var (code, _, errors) = game.WaitForExit();
            Assert.Equal(1, code);
            Assert.Contains(GameWindow.NoDisplay, errors);
            Assert.DoesNotContain("trying again", errors);
        }
        finally
        {
            if (display is not null)
            {
                VirtualDesktop.Signal(display, "TERM");
                display.WaitForExit();
            }
        }
    }

    // A server that lets in only those who hold its cookie; the game holds none.
    private static Process StartGuardedServer(string name, string cookies)
    {
        var cookie = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));
        // The cookie has to be in the file before the server starts with it, hence the wait for
        // xauth to end.
        Process.Start("xauth", ["-q", "-f", cookies, "add", name, ".", cookie]).WaitForExit();
        return StartServer(name, ["-auth", cookies]);
    }

    /// <summary>
    /// With -displayfd 1 the server writes its number to its standard output, so reading a line
    /// holds the test until then. A server that ends early gives no line, and the comparison with
    /// the name fails.
    /// </summary>
    private static Process StartServer(string name, string[] options)
    {
        var start = new ProcessStartInfo("Xvfb", [name, .. options, "-displayfd", "1", "-screen", "0", "800x600x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var server = Process.Start(start)!;

        // It prints its number once it takes connections.
        Assert.Equal(name, $":{server.StandardOutput.ReadLine()}");
        return server;
    }

    /// <summary>
    /// Looks through the numbers 100 to 199 for one with neither a lock file nor a socket, and
    /// throws when there is none. Nothing is created here; the caller binds a socket or starts a
    /// server under that name, or leaves it unused.
    /// </summary>
    private static (string Name, string Socket) FreeDisplay()
    {
        var number = Enumerable.Range(100, 100).First(each => !File.Exists($"/tmp/.X{each}-lock")
            && !File.Exists($"/tmp/.X11-unix/X{each}"));
        return ($":{number}", XDisplay.SocketOf($":{number}")!);
    }

    /// <summary>
    /// The usage goes to standard output even when the arguments are refused, and only the exit
    /// code tells the two apart. A size of 20x20 is well formed and still refused.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", 1, "Usage:")]
    [InlineData("--size 540", 1, "Usage:")]
    [InlineData("--size 20x20", 1, "Usage:")]
    [InlineData("--help", 0, "--data-dir")]
    [InlineData("--version", 0, "1.")]
    public void AnswersTheCommandLineWithoutStarting(string arguments, int code, string printed)
    {
        using var program = desktop.Start(Path.Combine(AppContext.BaseDirectory, App.Name), arguments.Split(' '));

        // Reading to the end comes before the wait for the exit, since a program whose output
        // nobody reads can block on a full pipe.
        Assert.Contains(printed, program.StandardOutput.ReadToEnd());
        program.WaitForExit();
        Assert.Equal(code, program.ExitCode);
    }

    // Started from a desktop, the game has no terminal, and the box is the only place where a person reads the reason.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RefusesASecondGameOnTheSameFolder(bool watched)
    {
        using var first = new RunningGame(desktop, m_Folder.Path, ["--size", "420x760"]);
        Assert.Contains("420x760", desktop.Do($"getwindowgeometry {first.Window}"));

        using var second = watched
            ? new RunningGame(desktop, m_Folder.Path, environment: (App.UnattendedVariable, null))
            : new RunningGame(desktop, m_Folder.Path);
        // Without a watcher the second game ends by itself. With one, its box stays up, so the
        // test lets twice the time pass for which an unattended end is shown, and then ends the
        // game with a signal.
        if (watched)
        {
            second.WaitUntil(() => second.Errors.Contains("already running"));
            var shown = Stopwatch.StartNew();
            second.WaitUntil(() => shown.Elapsed > DesktopShell.UnattendedEndShownFor * 2);
            second.Signal("TERM");
        }

        var (code, _, errors) = second.WaitForExit();
        first.Signal("TERM");

        // The code stays 1 even where a signal ended the second game, unlike the 0 of a game that
        // was running; the first game is not disturbed and ends with 0.
        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
        Assert.Equal(0, first.WaitForExit().Code);
    }
}

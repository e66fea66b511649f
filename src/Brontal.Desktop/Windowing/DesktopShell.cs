using SDL;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>The desktop's message boxes, browser and clipboard.</summary>
internal sealed unsafe class DesktopShell : IShell
{
    /// <summary>How long a run that nobody watches shows the reason why it ends.</summary>
    public static readonly TimeSpan UnattendedEndShownFor = TimeSpan.FromSeconds(5);

    private const int LineLength = 72;

    private readonly Queue<(string Text, bool Fatal)> m_Unread = new();
    private State m_State;

    public DesktopShell() => SystemLanguage.AskBoxesWith(() => IsSystemsBox || MessageWindow.DrawsChinese());

    private enum State
    {
        Ready,
        AwaitsPlayer,
        Leaving,
    }

    /// <summary>Keeps further boxes from opening. Any thread may call this.</summary>
    /// <returns>True when one is open already, which holds the main thread up.</returns>
    public bool StopAsking() => Interlocked.Exchange(ref m_State, State.Leaving) == State.AwaitsPlayer;

    /// <summary>The box waits for <see cref="ShowUnread"/>, so that it never holds a frame up halfway.</summary>
    public void ShowMessage(string message, bool fatal)
    {
        // A notice has been logged as a warning, and the terminal has shown that.
        if (fatal)
            Console.Error.WriteLine(message);
        m_Unread.Enqueue((message, fatal));
    }

    /// <param name="owner">The window that a box must stay in front of: the game stands still until it is answered.</param>
    /// <remarks>A box waits for its OK, as any program's does, wherever a person may be reading it. In a run that nobody
    /// watches, a notice opens none, since the game would stand still for good, and the terminal and the log have it; the
    /// box of a reason to end closes by itself, with the end of the run.</remarks>
    public void ShowUnread(GameWindow? owner = null)
    {
        while (m_Unread.TryDequeue(out var message))
        {
            if (App.IsUnattended && !message.Fatal)
                continue;

            if (Interlocked.CompareExchange(ref m_State, State.AwaitsPlayer, State.Ready) != State.Ready)
                return;

            using var timeout = App.IsUnattended
                ? new Timer(_ => Environment.Exit(1), null, UnattendedEndShownFor, Timeout.InfiniteTimeSpan)
                : null;
            if (IsSystemsBox || !MessageWindow.Show(message.Text, message.Fatal, owner is null ? null : owner.Handle))
                ShowSystemsBox(message.Text, message.Fatal, owner);
            Interlocked.CompareExchange(ref m_State, State.Ready, State.AwaitsPlayer);
        }
    }

    // Elsewhere SDL hands the address to the system, which answers at once. On Linux it would start the opener in a
    // process of its own and never learn whether that found a program, so the game starts the opener itself.
    public void OpenLink(string address, Action notOpened)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            if (SDL_OpenURL(address))
                return;

            Log.Warning(SdlError.WithReason($"No program on this machine opened {address}"));
            notOpened();
        }
        else
        {
            _ = LinkOpener.Open(address, notOpened);
        }
    }

    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning(SdlError.WithReason("The clipboard refused the text"));
    }

    // Where SDL draws the box itself, it has no font for Chinese, so a message in Chinese is given in English there.
    private static void ShowSystemsBox(string text, bool fatal, GameWindow? owner)
    {
        var kind = fatal ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING;
        if (!IsSystemsBox)
            text = string.Join('\n', SystemLanguage.InEnglish(text).Split('\n').Select(Wrap));

        // Without a window manager to frame the window, a box of SDL's would stand off the screen, so it goes to the
        // middle of the screen instead: nothing can cover it there.
        var parent = owner is not null && X11Stacking.PlacesBoxesOver(owner.Handle) ? owner.Handle : null;
        SDL_ShowSimpleMessageBox(kind, App.Name, text, parent);
    }

    // The system's box wraps its text to its own width on Windows and macOS, and a second wrap would break each line
    // twice. Elsewhere SDL draws the box itself, as wide as its longest line, and a long path would take it past the
    // screen's edges; nor has it a font for Chinese. There the game shows a box of its own.
    private static bool IsSystemsBox => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS();

    internal static string Wrap(string text)
    {
        List<string> lines = [];
        foreach (var word in text.Split(' ').SelectMany(Pieces))
        {
            if (lines is [.., var last] && last.Length + word.Length < LineLength)
                lines[^1] = $"{last} {word}";
            else
                lines.Add(word);
        }

        return string.Join('\n', lines);
    }

    private static IEnumerable<string> Pieces(string word)
    {
        for (var start = 0; start < word.Length; start += LineLength - 1)
            yield return word.Substring(start, Math.Min(LineLength - 1, word.Length - start));
    }
}

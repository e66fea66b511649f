using SDL;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>The desktop's message boxes, browser and clipboard.</summary>
internal sealed unsafe class DesktopShell : IShell
{
    private const int LineLength = 72;

    private readonly Queue<(string Text, bool Fatal)> m_Unread = new();
    private volatile bool m_AwaitsPlayer;

    /// <summary>True while a box is open, which holds the main thread up.</summary>
    public bool AwaitsPlayer => m_AwaitsPlayer;

    /// <summary>The box waits for <see cref="ShowUnread"/>, so that it never holds a frame up halfway.</summary>
    public void ShowMessage(string message, bool fatal)
    {
        Console.Error.WriteLine(message);
        m_Unread.Enqueue((message, fatal));
    }

    public void ShowUnread()
    {
        while (m_Unread.TryDequeue(out var message))
        {
            var kind = message.Fatal ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR : SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING;
            var text = string.Join('\n', message.Text.Split('\n').Select(Wrap));
            m_AwaitsPlayer = true;
            SDL_ShowSimpleMessageBox(kind, App.Name, text, window: null);
            m_AwaitsPlayer = false;
        }
    }

    public void OpenLink(string address)
    {
        if (!SDL_OpenURL(address))
            App.Notify($"No program on this machine opens {address}");
    }

    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"The clipboard refused the text: {SDL_GetError()}");
    }

    // On some desktops a box is as wide as its longest line.
    private static string Wrap(string text)
    {
        List<string> lines = [];
        foreach (var word in text.Split(' '))
        {
            if (lines is [.., var last] && last.Length + word.Length < LineLength)
                lines[^1] = $"{last} {word}";
            else
                lines.Add(word);
        }

        return string.Join('\n', lines);
    }
}

namespace Brontal.Engine;

/// <summary>The desktop around the game.</summary>
public interface IShell
{
    /// <summary>Shows a message outside the game's own interface. After a fatal one the game ends.</summary>
    void ShowMessage(string message, bool fatal);

    /// <summary>Opens a web or mail address. When nothing opens it, <paramref name="notOpened"/> runs on the main thread.</summary>
    void OpenLink(string address, Action notOpened);

    void CopyToClipboard(string text);
}

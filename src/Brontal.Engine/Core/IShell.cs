namespace Brontal.Engine;

/// <summary>The desktop around the game.</summary>
public interface IShell
{
    /// <summary>Shows a message outside the game's own interface. After a fatal one the game ends.</summary>
    void ShowMessage(string message, bool fatal);

    void OpenLink(string address);

    void CopyToClipboard(string text);
}

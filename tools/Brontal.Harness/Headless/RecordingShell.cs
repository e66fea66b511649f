namespace Brontal.Harness;

/// <summary>A desktop that only remembers what it was asked to do.</summary>
public sealed class RecordingShell : IShell
{
    public List<string> Messages { get; } = [];

    public List<string> Links { get; } = [];

    public string Clipboard { get; private set; } = "";

    public void ShowMessage(string message, bool fatal) => Messages.Add(message);

    public void OpenLink(string address) => Links.Add(address);

    public void CopyToClipboard(string text) => Clipboard = text;
}

namespace Brontal.Harness;

/// <summary>A desktop that only remembers what it was asked to do.</summary>
public sealed class RecordingShell : IShell
{
    public List<string> Messages { get; } = [];

    public List<string> Links { get; } = [];

    public string Clipboard { get; private set; } = "";

    /// <summary>Whether every link fails, as on a machine without a browser.</summary>
    public bool OpensNoLinks { get; set; }

    public void ShowMessage(string message, bool fatal) => Messages.Add(message);

    public void OpenLink(string address, Action notOpened)
    {
        Links.Add(address);
        if (OpensNoLinks)
            App.Post(notOpened);
    }

    public void CopyToClipboard(string text) => Clipboard = text;
}

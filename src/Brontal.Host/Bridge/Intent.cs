namespace Brontal.Host;

/// <summary>Something that the game wants done outside itself.</summary>
internal sealed class Intent : HostObject
{
    public const string Send = "send";
    public const string Subject = "subject";
    public const string Text = "text";

    private readonly Dictionary<string, string> m_Extras = [];
    private string? m_Action;
    private string? m_Type;

    /// <summary>The text to share; null when the intent is anything but a share of plain text.</summary>
    public string? SharedText => (m_Action, m_Type) is (Send, "text/plain") ? m_Extras.GetValueOrDefault(Text) : null;

    [HostMember("setAction")]
    public void SetAction(string action) => m_Action = action;

    [HostMember("setType")]
    public void SetType(string type) => m_Type = type;

    [HostMember("putExtra")]
    public void PutExtra(string key, string value) => m_Extras[key] = value;
}

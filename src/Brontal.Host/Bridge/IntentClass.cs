namespace Brontal.Host;

/// <summary>The class that makes intents and names their parts.</summary>
internal sealed class IntentClass : HostObject
{
    public const string Name = "android.content.Intent";

    [HostMember("ACTION_SEND")]
    public string SendAction => Intent.Send;

    [HostMember("EXTRA_SUBJECT")]
    public string SubjectKey => Intent.Subject;

    [HostMember("EXTRA_TEXT")]
    public string TextKey => Intent.Text;

    [HostMember(Constructor)]
    public Intent Create() => new();

    /// <summary>With the clipboard as the only choice, the chooser is the intent itself.</summary>
    [HostMember("createChooser")]
    public Intent CreateChooser(Intent intent, string title) => intent;
}

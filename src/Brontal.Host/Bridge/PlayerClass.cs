namespace Brontal.Host;

/// <summary>The engine's own class on the host's side, which knows the activity in the foreground.</summary>
internal sealed class PlayerClass(Activity activity) : HostObject
{
    [HostMember("currentActivity")]
    public Activity CurrentActivity => activity;
}

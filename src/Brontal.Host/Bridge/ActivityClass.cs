namespace Brontal.Host;

/// <summary>The class through which the game finds the host's activity.</summary>
internal sealed class ActivityClass(Activity activity) : HostObject
{
    public const string Name = "com.vesmoragame.base.BaseActivity";

    [HostMember]
    public Activity BaseActivityInstance() => activity;
}

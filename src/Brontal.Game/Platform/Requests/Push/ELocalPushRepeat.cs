namespace VesmoraPlatform;

/// <summary>Whether a local notification comes again.</summary>
public enum ELocalPushRepeat
{
    EPushUnRepeat = 0,
    EPushRepeat = 1,
}

namespace VesmoraPlatform;

/// <summary>Whether a local notification comes after an interval or at a time of the week.</summary>
public enum ELocalPushTriggerType
{
    EPushTimeIntervalTrigger = 1,
    EPushCalendarTrigger = 2,
}

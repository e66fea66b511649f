namespace VesmoraPlatform;

/// <summary>The day on which a calendar notification comes.</summary>
public enum ELocalPushWeekDay
{
    EPushSunday = 1,
    EPushMonday = 2,
    EPushTuesday = 3,
    EPushWednesday = 4,
    EPushThursday = 5,
    EPushFriday = 6,
    EPushSaturday = 7,
}

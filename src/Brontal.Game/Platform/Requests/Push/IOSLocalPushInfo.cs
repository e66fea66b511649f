/*
 * Collects the settings of one notification and writes them as texts, enums as their numbers. The
 * base class supplies the operation id, which stays eInfoMsgID_Unknown until SetMsgID is called.
 */
namespace VesmoraPlatform;

/// <summary>A request to schedule a local notification on iOS.</summary>
public sealed class IOSLocalPushInfo : PlatformInfoBase
{
    public string pushId { get; set; } = "";

    public string pushTitle { get; set; } = "";

    public string pushSubtitle { get; set; } = "";

    public string pushContext { get; set; } = "";

    public ELocalPushTriggerType pushTrigger { get; set; } = ELocalPushTriggerType.EPushTimeIntervalTrigger;

    public ELocalPushRepeat pushRepeat { get; set; }

    public string pushTimeInterval { get; set; } = "";

    /// <summary>
    /// Days start at 1, so without this initial value the field would hold 0, which is no day.
    /// </summary>
    public ELocalPushWeekDay pushWeekDay { get; set; } = ELocalPushWeekDay.EPushSunday;

    public int pushHour { get; set; }

    public int pushMinute { get; set; }

    public override string ToJsonString()
    {
        // These entries stay in the record, so a second call without ClearMessage replaces the
        // values but logs a repeat key error for each.
        AddMessage("pushId", pushId);
        AddMessage("pushTitle", pushTitle);
        AddMessage("pushSubtitle", pushSubtitle);
        AddMessage("pushContext", pushContext);
        AddMessage("pushTrigger", Number((int)pushTrigger));
        AddMessage("pushRepeat", Number((int)pushRepeat));
        AddMessage("pushTimeInterval", pushTimeInterval);
        AddMessage("pushWeekDay", Number((int)pushWeekDay));
        AddMessage("pushHour", Number(pushHour));
        AddMessage("pushMinute", Number(pushMinute));
        return base.ToJsonString();
    }
}

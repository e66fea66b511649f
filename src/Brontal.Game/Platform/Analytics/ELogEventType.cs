namespace VesmoraPlatform;

/// <summary>The "eventType" of an analytics event.</summary>
public enum ELogEventType
{
    eLogEventType_Unknown = -1,
    eLogEventType_Login = 1,
    eLogEventType_Pay = 2,
    eLogEventType_ADPlay = 3,
    eLogEventType_ADClick = 4,
    eLogEventType_ADCancel = 5,
    eLogEventType_ADReward = 6,
    eLogEventType_ADLoadFailed = 7,
    eLogEventType_ADPlay_Interstitial = 8,
    eLogEventType_ADFrom = 9,
    eLogEventType_NewUser = 10,
    eLogEventType_QueryFinishRole = 11,
    eLogEventType_QueryUnFinishRole = 12,
    eLogEventType_QueryAllSkill = 13,
    eLogEventType_IapSuccess = 14,
}

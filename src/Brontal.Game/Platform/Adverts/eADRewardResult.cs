namespace VesmoraPlatform;

/// <summary>What became of a request for a rewarded advert.</summary>
public enum eADRewardResult
{
    eADR_InitFailure = 0,
    eADR_LoadFailure = 1,
    eADR_LoadSuccess = 2,
    eADR_Given = 3,
    eADR_Abandon = 4,
    eADR_Close = 5,
    eADR_Cancle = 6,
}

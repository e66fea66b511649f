namespace VesmoraPlatform;

/// <summary>One request for a rewarded advert. It travels with the advert, so no other request can take its reward.</summary>
internal sealed class RewardRequest(object? userData, Action<object?, eADRewardResult>? callback) : AdvertPlacement
{
    private readonly HashSet<eADRewardResult> m_Reported = [];
    private Action<object?, eADRewardResult>? RewardPlayResult = callback;

    public object? userdata { get; private set; } = userData;

    /// <summary>Whether the requester has yet to hear this result: the service may repeat an event, a reward pays once.</summary>
    public bool Awaits(eADRewardResult result) => !m_Reported.Contains(result);

    public void Report(eADRewardResult result)
    {
        if (m_Reported.Add(result))
            RewardPlayResult?.Invoke(userdata, result);
    }

    public void ClearData() => (userdata, RewardPlayResult) = (null, null);
}

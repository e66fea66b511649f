namespace VodoRizi.Runtime;

/// <summary>Plays rewarded adverts, answering the requester of each one that is watched, and shows interstitials.</summary>
public sealed class AdvertControl : EventControl
{
    private const string RewardedPlacement = "default";
    private const string InterstitialPlacement = "is";

    /// <summary>The request whose advert holds the overlay open and the music paused.</summary>
    private AdvertParam? m_Showing;

    private static bool AdvertsAreOn => GameEntry.Model.Get<ShopModel>().IsCanPlayAdvert();

    protected override void OnInit() => Events
        .On(EventID.PlayAdvertStart, OnPlayAdvertStart)
        .On(EventID.PlayInterstitialAd, OnPlayInterstitialAd);

    private void OnPlayAdvertStart(object? requester, GameEventArgs e)
    {
        GameEntry.Logger.Debug("开始插播广告...");
        if (!e.TryGet<int>(out var dataId))
            return;

        var request = new AdvertParam { Sender = requester, DataId = dataId };
        if (!AdvertsAreOn)
            Reward(request);
        else if (m_Showing is null)
            Play(request);
    }

    // One advert reports several results, in either order: the first of them lifts the overlay.
    private void Play(AdvertParam request)
    {
        GameEntry.UI.OpenLoading();
        GameEntry.Sound.PauseSound(SoundGroupName.Music);
        m_Showing = request;
        AD.PlayReward(request, (_, result) =>
        {
            if (m_Showing == request)
            {
                m_Showing = null;
                GameEntry.Sound.ResumeSound(SoundGroupName.Music);
                GameEntry.UI.CloseLoading();
            }

            if (result == eADRewardResult.eADR_LoadFailure)
                GameEntry.UI.Toast(TextIds.AdvertNotReady);
            else if (result == eADRewardResult.eADR_Given)
                Reward(request);
        }, RewardedPlacement);
    }

    private void Reward(AdvertParam request)
    {
        GameEntry.Logger.Debug("完成插播广告...");
        GameEntry.Logger.Info("advertParam.DataId : {0}", request.DataId);
        GameEntry.Event.FireNow(this, EventID.PlayAdvertFinish, request.Sender, request.DataId);
    }

    private static void OnPlayInterstitialAd()
    {
        GameEntry.Logger.Debug("开始插播Interstitial广告...");
        if (AdvertsAreOn)
            AD.PlayInterstitialAd(InterstitialPlacement);
    }

    /// <summary>Who asked for an advert, and that requester's number for what it pays for.</summary>
    public sealed class AdvertParam : IReference
    {
        public object? Sender { get; set; }

        public int DataId { get; set; }

        public void Init(object? sender, int dataId) => (Sender, DataId) = (sender, dataId);

        public void Clear() => Init(null, 0);
    }
}

namespace VodoRizi.Runtime;

/// <summary>Plays a rewarded advert for whoever asks and answers that requester when it was watched; also shows interstitials.</summary>
public sealed class AdvertControl : EventControl
{
    private const string RewardedPlacement = "default";
    private const string InterstitialPlacement = "is";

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
        if (AdvertsAreOn)
            Play(request);
        else
            Reward(request);
    }

    // One advert reports several results, in either order: the first of them lifts the overlay.
    private void Play(AdvertParam request)
    {
        GameEntry.UI.OpenLoading();
        GameEntry.Sound.PauseSound(SoundGroupName.Music);
        var isOver = false;
        AD.PlayReward(request, (_, result) =>
        {
            if (!isOver)
            {
                isOver = true;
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

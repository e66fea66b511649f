/*
 * Writes the balances, rates, names, badges and offers of the main screen. The methods run when
 * the window opens and again when events report a change; they take no figures from the event but
 * read the models afresh. Two fields remember what was last drawn: the coin balance, and whether
 * the rate was shown doubled.
 */
namespace VodoRizi.Runtime.UI;

// The figures and the badges.
public sealed partial class UIMainWindow
{
    private const int PartsForPrestige = 5;
    private const float EmptyBadgeScale = 0.56f;

    /// <summary>The skills that light the skill tab's dot: the first three that a new player meets.</summary>
    private readonly int[] m_SkillIds = [100004, 100005, 100006];

    /// <summary>
    /// NaN equals nothing, itself included, so the first RefreshCoin writes the text whatever the
    /// balance is.
    /// </summary>
    private double m_ShownCoins = double.NaN;
    private bool m_ShownDoubled;

    /// <summary>
    /// The badge is the label's parent. A count of 3 shows it at full size; a count of 0 hides it,
    /// or with evenIfNone shows it blank at a scale of 0.56.
    /// </summary>
    private static void ShowBadge(Label countText, int count, bool evenIfNone = false)
    {
        SetText(countText, count > 0 ? count : string.Empty);
        SetActive(countText.Object.Parent, count > 0 || evenIfNone);
        countText.Object.Parent?.Transform.LocalScale = new Vector3(count > 0 ? 1 : EmptyBadgeScale);
    }

    private static string Multiplier(double value) => Utility.TextAPI.Format("{0:F2}X", value);

    /// <summary>
    /// The first pattern also rejects null, so the calls after it have a skill to ask. A cost of 0
    /// or less never lights the dot.
    /// </summary>
    private static bool CanBeRaised(SkillData? skill) =>
        skill is { IsLock: false }
        && skill.GetRoleId() == Game.CurrentRole?.Id
        && !skill.IsFullLevel()
        && skill.GetUpgradeCost() > 0
        && Account.GetCoinProduce() >= skill.GetUpgradeCost();

    private void RefreshCoin()
    {
        // The text is rewritten only for a changed balance, but the dot is checked each time
        // because it also depends on levels, locks and the robot in use.
        if (m_ShownCoins != Account.GetCurrentCoin())
            (m_ShownCoins, m_CoinText.Text) = (Account.GetCurrentCoin(), Account.GetCurrentCoinStr());
        RefreshSkillRedDot();
    }

    private void RefreshSkillRedDot()
    {
        var isLit = false;
        foreach (var id in m_SkillIds)
            isLit |= CanBeRaised(GameEntry.Model.Get<SkillModel>().Get(id));
        SetActive(m_SkillDotImage, isLit);
    }

    private void RefreshDiamond() => SetText(m_DiamondText, Account.GetCurrentDiamondStr());

    /// <summary>The rate that is paid: a boost doubles it, and says so.</summary>
    private void RefreshCoinProduceSpeed()
    {
        // Kept so that OnRefreshDoubleTime can tell when the boost has begun or ended since.
        m_ShownDoubled = Account.IsDoubleSpeed();
        var paid = Saturating.Multiply(Game.CoinProduceSpeed, m_ShownDoubled ? 2ul : 1ul);
        SetLanguage(m_ProduceSpeedText, TextIds.PerSecond, Utility.Common.FormatNumber((decimal)paid));
        SetActive(m_SpeedBoostObj, m_ShownDoubled);
    }

    private void RefreshRole()
    {
        RefreshRoleLevel();
        RefreshGrowLevel();
        // This brings the parts page to the front, whichever tab was open.
        RefreshSystemShow();
        ShowPrestige();
        if (Game.CurrentRole is not { } role)
            return;

        SetLanguage(m_CarNameText, role.GetRoleName());
        SetLanguage(m_CarName1Text, role.GetRoleName2());
    }

    private void RefreshRoleLevel()
    {
        if (Game.CurrentRole is not { } role)
            return;

        SetLanguage(m_CarProgressText, TextIds.Percent, ProgressDisplay.Percent(role.GetProgress()));
        m_CompletionSlider.GlideTo(role.GetProgress());
    }

    private void RefreshGrowLevel()
    {
        var sprite = Game.GrowLevel switch
        {
            EGrowLevel.One => "ui-zhujiemian-beishu",
            EGrowLevel.Ten => "ui-zhujiemian-beishu01",
            EGrowLevel.Hundred => "ui-zhujiemian-beishu02",
            _ => string.Empty,
        };
        SetImage(m_GrowImage, m_MainAtlas.GetSprite(sprite), nativeSize: true);
    }

    private void ShowPrestige()
    {
        var prestige = GameEntry.Model.Get<PrestigeModel>();
        SetActive(m_PrestigeBtn, GameEntry.Model.Get<PartsModel>().Records.Count(part => !part.IsLock) >= PartsForPrestige);
        // This run's value is shown with 1 added, so 0.25 reads as 1.25X.
        SetText(m_PrestigeText, Multiplier(prestige.GetPrestigeValueThisTime() + 1));
        SetText(m_PrestigeRText, Multiplier(prestige.GetPrestigeValueTotal()));
    }

    private void ShowSpinCount() => ShowBadge(m_SpinCountText, GameEntry.Model.Get<SpinModel>().GetSpinCount());

    private void OnGuideFinish() => SetActive(m_SpinBtn, Guide.IsFinish());

    // An empty badge invites one look at the tasks in every run.
    private void ShowDayTaskCompleteCount() =>
        ShowBadge(m_DayTaskCountText, GameEntry.Model.Get<DayTaskModel>().GetTaskCountCanReward(), bTheFirstTimeOpen);

    private void OnRefreshLimitGift()
    {
        SetActive(m_GiftBtn, Gifts.IsShowLimitGift());
        OnRefreshLimitGiftTime();
        // The advert button gives way to the gift, so it is set again whenever the gift's state
        // is.
        OnRefreshDouble();
    }

    /// <summary>The gift and the advert doublings share one place, and the gift comes first.</summary>
    private void OnRefreshDouble()
    {
        var doublings = GameEntry.Model.Get<DoubleFromADModel>().GetDoubleCount();
        SetActive(m_VideoBtn, !Gifts.IsShowLimitGift() && doublings > 0 && GameEntry.Model.Get<ShopModel>().IsCanPlayAdvert());
        SetText(m_DoubleCountText, doublings);
    }

    private void OnRefreshLimitGiftTime()
    {
        // Only the first gift's time is shown; an empty list leaves the text as it was.
        if (Gifts.GetLimitTimeGift() is [var gift, ..])
            SetText(m_GiftTimeText, gift.GetTimeLimitStr());
    }

    private void OnRefreshDoubleTime()
    {
        // The rate is redrawn only when the boost has switched since it was last drawn, while the
        // countdown is rewritten on each call.
        if (m_ShownDoubled != Account.IsDoubleSpeed())
            RefreshCoinProduceSpeed();
        SetActive(m_BoostingObj, Account.IsDoubleSpeed());
        if (Account.IsDoubleSpeed())
            SetText(m_N2OText, Utility.Common.FormatTime(Account.GetDoubleSpeedTime()));
        else
            SetLanguage(m_N2OText, TextIds.DoubleSpeedIdle);
    }
}

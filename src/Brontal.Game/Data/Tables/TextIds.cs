namespace VodoRizi.Runtime;

/// <summary>
/// The rows of the Language table that the code names. A name that ends in Base is no row itself: the code adds a number
/// to it. The comments list what fills a text's places.
/// </summary>
public static class TextIds
{
    public const int Count = 1; // amount
    public const int Percent = 2; // percentage
    public const int PerSecond = 3; // coins
    public const int UnlockCondition = 7; // part name, level
    public const int Notice = 8;
    public const int LoginFailed = 9;
    public const int AdvertNotReady = 10;
    public const int NoNetwork = 11;
    public const int RestoreFailed = 12;
    public const int LevelProgress = 13; // level, highest level
    public const int Price = 14; // amount
    public const int PartUnlocked = 10008; // part name
    public const int OfflineRateEffect = 10015; // percentage
    public const int OfflineTimeEffect = 10017; // time
    public const int TapEffect = 10019; // coins
    public const int PartSkillEffect = 10021; // coins
    public const int DoubleSpeedIdle = 10022;
    public const int DoubleSpeedDescription = 10025; // seconds
    public const int RoleFinishDescription = 10026; // robot name
    public const int TimeTravelDescription = 10030; // seconds
    public const int OfflineRateRaised = 10034;
    public const int OfflineTimeRaised = 10035;
    public const int TapRaised = 10036;
    public const int TapRaisedHigh = 10037;
    public const int PartSkillRaised = 10038; // part name
    public const int BundleDescription = 10040;
    public const int GiftTimeLeft = 10041; // time
    public const int GiftTimeTravelDescription = 10043; // coins
    public const int ShopGiftTimeTravelDescription = 10044; // coins, purchase limit
    public const int RoleNeedsDiamonds = 10046;
    public const int RoleNeedsCoins = 10047;
    public const int NotEnoughCoins = 10048;
    public const int ShopGiftCoinsDescription = 10052;
    public const int RoleLocked = 10059;
    public const int RefitBayClosed = 10066;
    public const int RoleComplete = 10067;
    public const int LogicErrorBase = 20000; // + LogicError
    public const int GiftTitleBase = 20000; // + the gift's Shop row
    public const int TimeAway = 400002; // hours, minutes, seconds
    public const int Hours = 400010; // hours
    public const int Minutes = 400011; // minutes
    public const int Seconds = 400012; // seconds
    public const int SignInDayBase = 401000; // + day
    public const int RatingLink = 401018;
    public const int PrivacyLink = 401019;
    public const int SupportAddress = 401020;
    public const int SupportSubject = 401021;
    public const int HelpLink = 401022;
    public const int ShareSubject = 401023;
    public const int ShareText = 401024;
    public const int ShareTitle = 401025;
    public const int WatchAdvert = 402005;
    public const int TapMultiplierDescription = 402006;
    public const int LargeTapMultiplierDescription = 402007;
    public const int PurchasesRestored = 402008;
    public const int TimeTravelSkipped = 402009; // seconds
    public const int TimeTravelCoins = 402010; // coins
    public const int NoAdverts = 402011;
    public const int Ok = 403000;
    public const int Cancel = 403001;
    public const int ResetTitle = 403002;
    public const int ResetQuestion = 403003;
    public const int NotEnoughDiamonds = 403004;
    public const int GetMoreDiamonds = 403005;
    public const int BundleReceived = 403100; // [Count1], [Name1], [Count2], [Name2]
    public const int RatingTitle = 404019;
    public const int RatingQuestion = 404020;
    public const int LanguageNameBase = 404100; // + LanguageType
    public const int ItemReceivedBase = 406000; // + item id; amount
    public const int Free = 406200;
    public const int SpinsLeft = 406201; // spins
    public const int OneSpinLeft = 406202; // 1
    public const int PrestigeCount = 407001; // prestiges
    public const int PrestigeGain = 407002; // 1 + what this prestige adds
    public const int PrestigeTotal = 407003; // multiplier afterwards
    public const int OfflineCollected = 409005; // coins
    public const int NotificationTitle = 510001;
    public const int NotificationText = 510002;
    public const int HostStoreTitle = 800001;
    public const int HostNoCharge = 800002;
    public const int HostBuy = 800003;
    public const int HostAlreadyPaid = 800004;
    public const int HostAdvertTitle = 800005;
    public const int HostRewardPending = 800006;
    public const int HostSkipReward = 800007;
    public const int HostBreak = 800008;
    public const int HostContinue = 800009;
    public const int HostCopied = 800010;
}

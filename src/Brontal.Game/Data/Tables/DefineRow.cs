/*
 * Gives names to the ids by which Define_TableLoader looks up tuning values, so each number must
 * equal its row's id in the table. A row holds plain text, and the getter a caller picks, such as
 * GetInt or GetFloat, decides how it is parsed. An id without a row reads as zero or empty there.
 */
namespace VodoRizi.Runtime;

/// <summary>The rows of the Define table, each of which holds one tuning value.</summary>
public static class DefineRow
{
    public const int FirstRole = 1;
    public const int BaseCoinProduce = 2;
    public const int StartCoins = 3;
    public const int StartDiamonds = 4;
    /// <summary>
    /// The numbers skip 5 and 6; closing such gaps would point names at other rows.
    /// </summary>
    public const int OfflineVideoPercent = 7;
    public const int OfflineDiamondPercent = 8;
    public const int OfflineDiamondPrice = 9;
    public const int BoxDelaySeconds = 10;
    public const int SpinPrice = 11;
    public const int FreeSpinsPerDay = 12;
    public const int DoubleSpeedPrice = 13;
    public const int DoubleSpeedSeconds = 14;
    public const int LastQualityOneSystem = 15;
    public const int OfflineMaxTime = 16;
    public const int OfflineBasePercent = 17;
    public const int AutoRotationSpeed = 19;
    public const int HandRotationSpeed = 20;
    public const int InertiaSeconds = 21;
    public const int InertiaRatio = 22;
    public const int ZoomedOutFieldOfView = 23;
    public const int ZoomedInFieldOfView = 24;
    public const int RoleFinishDiamonds = 25;
    public const int GuideTimeTravelSeconds = 31;
    public const int InterstitialSecondsFirstDay = 32;
    public const int InterstitialSecondsLaterDays = 33;
    public const int GiftTriggers = 34;
    public const int GiftProduceThreshold = 35;
}

/*
 * Names the table rows that the scenarios refer to, as constants so that attributes such as
 * InlineData can take them too. The numbers must match the shipped tables, since the tests also
 * rely on the rows' prices, rewards and output.
 */
namespace Brontal.Tests;

/// <summary>Rows of the shipped tables that the scenarios play with.</summary>
internal static class Ids
{
    public const int Foreman = 1;
    public const int Strider = 2;
    public const int Brontal = 6;

    public const int Feet = 1001;
    public const int Shins = 1002;
    public const int Thighs = 1003;

    public const int OfflineRateSkill = 100001;
    public const int OfflineTimeSkill = 100002;
    public const int TapSkill = 100003;
    public const int FeetSkill = 100004;
    public const int ShinsSkill = 100005;

    public const int CoinRefit = 101;
    public const int AdvertRefit = 102;
    public const int DiamondRefit = 103;
    public const int MoneyRefit = 104;

    public const int Bundle = 10002;
    public const int HundredDiamonds = 10004;

    public const int OneAdvertTask = 1;
    public const int OnePartTask = 3;
}

namespace VodoRizi.Runtime;

/// <summary>The default settings, the tuning that no table holds, and the names of the remote switches.</summary>
public static class DefaultConfig
{
    public const float MusicVolume = 1;
    public const float SfxVolume = 1;
    public const bool Vibra = true;
    public const float RotateSpeed = 0.5f;
    public const float MaxRotateSpeed = 1;

    /// <summary>This many parts of the first robot add nothing to a prestige.</summary>
    public const int PrestigeFilterNum = 4;

    /// <summary>Up to this many add the smaller value each; every other unlocked part adds the larger.</summary>
    public const int PrestigeFilterNum1 = 6;

    public const double PrestigeValueBaseEveryPart = 0.01;
    public const double PrestigeValueBaseEveryPart1 = 0.05;

    /// <summary>The slot of the prize wheel after which a rating is asked for.</summary>
    public const int StarID = 5;

    /// <summary>The spins it takes before that question.</summary>
    public const int StarCount = 3;

    /// <summary>Whether interstitial adverts are shown.</summary>
    public const string k_chapingad_open = "chapingad_open";

    /// <summary>The seconds between interstitials on the day of registration.</summary>
    public const string k_chapingad_day1 = "chapingad_day1";

    /// <summary>The seconds between interstitials on later days.</summary>
    public const string k_chapingad_day2 = "chapingad_day2";

    /// <summary>Whether the shop shows all its gifts.</summary>
    public const string k_showgift = "showgift";

    /// <summary>Whether rewarded adverts are shown.</summary>
    public const string k_jiliad_open = "jiliad_open";

    /// <summary>The language of a first start.</summary>
    public static LanguageType GetLanguageTypeBySystem()
    {
        if (!PlatformManager.GetInstance().GetLanguageString().StartsWith("zh", StringComparison.Ordinal))
            return LanguageType.English;

        return SystemLanguage.Tag == App.SimplifiedChinese ? LanguageType.ChineseSimplified : LanguageType.ChineseTraditional;
    }
}

namespace VodoRizi.Runtime;

/// <summary>The player's settings, which are stored under these names and outlive a prestige and a reset.</summary>
public enum EGameConfig
{
    None = 0,
    AutoRotationSpeed = 1,
    Music = 2,
    Sfx = 3,
    Vibra = 4,
    Language = 5,
    UserAccount = 6,
    HasShowedStar = 7,
    FirstLauchTime = 8,
}

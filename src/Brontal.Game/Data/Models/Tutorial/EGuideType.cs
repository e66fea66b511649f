namespace VodoRizi.Runtime;

/// <summary>Whether a tutorial step blocks the screen or is only a hint.</summary>
public enum EGuideType
{
    None = 0,
    ForceGuide = 1,
    WeakGuide = 2,
}

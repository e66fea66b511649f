namespace VodoRizi.Runtime.UI;

/// <summary>The phases of a window's life.</summary>
public enum EWindowStatus
{
    Free = 0,
    Init = 1,
    OpenAnim = 2,
    Show = 3,
    CloseAnim = 4,
    Hide = 5,
}

namespace VodoRizi.Runtime.UI;

/// <summary>Whether the refit tab opens. While it is closed, its tab says so, and no window speaks of refits.</summary>
public static class RefitBay
{
    public static bool IsOpen => false;
}

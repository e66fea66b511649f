namespace VodoRizi.Runtime.UI;

/// <summary>Moves a rectangle to another place on a screen with a notch.</summary>
public sealed class PositionExtend : Component
{
    private static bool? isNotchScreen;

    [Baked] internal Vector2 anchoredPosition;

    protected override void OnCreate()
    {
        if ((isNotchScreen ??= PlatformManager.GetInstance().isNotchScreen()) && Transform is AnchoredRect rect)
            rect.Offset = anchoredPosition;
    }
}

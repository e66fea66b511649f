namespace VodoRizi.Runtime.UI;

/// <summary>Draws the right or the top edge of a rectangle in on a screen with a notch.</summary>
public sealed class ParentEdgeExtend : Component
{
    private static bool? isNotchScreen;

    [Baked] internal Edge edge;
    [Baked] internal float size;

    public enum Edge
    {
        Left = 0,
        Right = 1,
        Top = 2,
        Bottom = 3,
    }

    protected override void OnCreate()
    {
        if ((isNotchScreen ??= PlatformManager.GetInstance().isNotchScreen()) && Transform is AnchoredRect rect)
        {
            rect.OffsetMax = edge switch
            {
                Edge.Right => rect.OffsetMax with { X = -size },
                Edge.Top => rect.OffsetMax with { Y = -size },
                _ => rect.OffsetMax,
            };
        }
    }
}

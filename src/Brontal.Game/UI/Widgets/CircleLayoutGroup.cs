namespace VodoRizi.Runtime.UI;

/// <summary>Places its children on a circle, clockwise from the top.</summary>
public sealed class CircleLayoutGroup : Component
{
    [Baked] internal float startingAngle;
    [Baked] internal float radius;

    /// <summary>The number of places; further children go round again.</summary>
    [Baked] internal byte childCount = 1;

    public static Vector3 GetPos(float radius, float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector3(sin * radius, cos * radius, 0);
    }

    public void ResetChildPosition()
    {
        var places = Math.Max((int)childCount, 1);
        foreach (var (i, child) in Object.Children.Index())
            child.Transform.LocalPosition = GetPos(radius, startingAngle + 360f / places * (i % places));
    }
}

namespace Brontal.Engine;

public sealed partial class Tween
{
    /// <summary>Moves to a local position.</summary>
    public static Tween Move(Transform target, Vector3 to, float duration)
    {
        var from = target.LocalPosition;
        return Run(target, duration, t => target.LocalPosition = Vector3.Lerp(from, to, t));
    }

    public static Tween Scale(Transform target, Vector3 to, float duration)
    {
        var from = target.LocalScale;
        return Run(target, duration, t => target.LocalScale = Vector3.Lerp(from, to, t));
    }

    public static Tween Fade(AlphaGroup target, float to, float duration)
    {
        var from = target.Alpha;
        return Run(target, duration, t => target.Alpha = float.Lerp(from, to, t));
    }

    /// <summary>Moves at an even speed from where it stands, in straight lines through world positions.</summary>
    public static Tween Path(Transform target, ReadOnlySpan<Vector3> waypoints, float duration)
    {
        Vector3[] points = [target.Position, .. waypoints];
        var length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
        return Run(target, duration, t => target.Position = t < 1 ? Along(points, length * t) : points[^1]);
    }

    /// <summary>Gives a label a text that appears character by character, in place of any that it was typing.</summary>
    public static Tween TypeText(Label target, string text, float duration)
    {
        KillAll(target);
        (target.Text, target.Revealed) = (text, 0);
        var tween = Run(target, duration, t => target.Revealed = t);
        tween.m_OnKill = () => target.Revealed = 1;
        return tween;
    }

    private static Vector3 Along(Vector3[] points, float distance)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var leg = Vector3.Distance(points[i - 1], points[i]);
            if (distance < leg)
                return Vector3.Lerp(points[i - 1], points[i], distance / leg);
            distance -= leg;
        }

        return points[^1];
    }
}

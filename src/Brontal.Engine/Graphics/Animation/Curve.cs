namespace Brontal.Engine;

/// <summary>A number that runs smoothly through keys, and keeps the value of the first or the last beyond them.</summary>
public sealed class Curve
{
    [Baked] private readonly CurveKey[] m_Keys = [];

    /// <param name="keys">In the order of their times.</param>
    public Curve(params CurveKey[] keys) => m_Keys = keys;

    private Curve()
    {
    }

    /// <summary>The straight line from one value at time 0 to another at time 1.</summary>
    public static Curve Line(float from, float to) => new(new CurveKey(0, from, to - from), new CurveKey(1, to, to - from));

    public float Evaluate(float time)
    {
        if (m_Keys.Length == 0)
            return 0;
        if (time <= m_Keys[0].Time)
            return m_Keys[0].Value;

        for (var i = 1; i < m_Keys.Length; i++)
        {
            if (time < m_Keys[i].Time)
                return Between(m_Keys[i - 1], m_Keys[i], time);
        }

        return m_Keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * (((1 - t) * from.Slope) - (t * to.Slope));
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + bend;
    }
}

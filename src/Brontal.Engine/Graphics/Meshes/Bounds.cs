/*
 * Grows a box from an inverted start, so that the first point included becomes both Min and Max
 * without a special case.
 */
namespace Brontal.Engine;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public const int CornerCount = 8;

    /// <summary>The box around nothing, which any point replaces.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Size => Max - Min;

    public static Bounds Around(IEnumerable<Vector3> points) =>
        points.Aggregate(Empty, (bounds, point) => bounds.Including(point));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Bit 0 of the index chooses the side in x, bit 1 in y and bit 2 in z, where a set bit takes
    /// Max: 5 is binary 101 and gives (Max.X, Min.Y, Max.Z).
    /// </summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);
}

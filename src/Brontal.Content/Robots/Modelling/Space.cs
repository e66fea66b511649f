namespace Brontal.Content;

/// <summary>Turns and reflections in the space of a robot.</summary>
public static class Space
{
    /// <summary>
    /// In degrees. Pitch tips the top forward, yaw turns the front to the right, and roll lifts the right side.
    /// </summary>
    public static Quaternion Turn(double pitch, double yaw, double roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians((float)yaw), float.DegreesToRadians((float)pitch), float.DegreesToRadians((float)roll));

    /// <summary>
    /// The turn that points y along <paramref name="up"/>, and z as nearly as it can along <paramref name="front"/>.
    /// </summary>
    public static Quaternion Facing(Vector3 up, Vector3 front)
    {
        var y = Vector3.Normalize(up);
        var x = Vector3.Cross(y, front);
        x = x.LengthSquared() > 1e-8f ? Vector3.Normalize(x) : Vector3.UnitX;
        var z = Vector3.Cross(x, y);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new Vector4(x, 0), new(y, 0), new(z, 0), Vector4.UnitW));
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), from.Length() * to.Length() + Vector3.Dot(from, to)));

    public static Vector3 Mirrored(this Vector3 point) => point with { X = -point.X };

    public static Quaternion Mirrored(this Quaternion turn) => new(turn.X, -turn.Y, -turn.Z, turn.W);
}

/*
 * Carries points and whole seats between the space a seat defines and the one it stands in; Inward
 * undoes Outward only while Rotation has unit length, since it turns by the conjugate.
 */
namespace Brontal.Content;

/// <summary>Where something is and which way it faces, and so a space of its own.</summary>
public readonly record struct Seat(Vector3 Position, Quaternion Rotation)
{
    public static Seat Origin => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Outward(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    /// <summary>
    /// The local turn takes effect first, so the two factors must not be swapped.
    /// </summary>
    public Seat Outward(Seat local) => new(Outward(local.Position), Rotation * local.Rotation);

    public Vector3 Inward(Vector3 point) => Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));

    public Seat Inward(Seat other) => new(Inward(other.Position), Quaternion.Conjugate(Rotation) * other.Rotation);

    public Seat Toward(Seat other, float t) =>
        new(Vector3.Lerp(Position, other.Position, t), Quaternion.Slerp(Rotation, other.Rotation, t));

    public Seat Mirrored() => new(Position.Mirrored(), Rotation.Mirrored());
}

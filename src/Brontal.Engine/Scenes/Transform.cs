namespace Brontal.Engine;

/// <summary>Where a scene object stands within its parent. Seen from the camera, x is right, y up and z away.</summary>
public class Transform : Component
{
    [Baked] private Vector3 m_LocalPosition;
    private Matrix4x4 m_LocalToWorld;
    private bool m_IsFresh;

    public virtual Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set => Change(ref m_LocalPosition, value);
    }

    [Baked]
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    [Baked]
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>The local rotation in degrees: about z first, then x, then y.</summary>
    public Vector3 LocalEulerAngles
    {
        get
        {
            var m = Matrix4x4.CreateFromQuaternion(LocalRotation);
            var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
            return Vector3.RadiansToDegrees(new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
        }

        set => LocalRotation = Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;

    public Transform? Parent => Object.Parent?.Transform;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Freshen();
            return m_LocalToWorld;
        }
    }

    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A transform scaled to nothing maps every point to its origin.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    // A fresh transform has only fresh ones above it, so the walk can stop at a stale one.
    internal void Invalidate()
    {
        if (!m_IsFresh)
            return;

        m_IsFresh = false;
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    private protected void Change<T>(ref T member, T value)
        where T : IEquatable<T>
    {
        if (member.Equals(value))
            return;

        member = value;
        Invalidate();
    }

    private protected void Freshen()
    {
        if (m_IsFresh)
            return;

        var above = Parent?.LocalToWorld ?? Matrix4x4.Identity;
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = Place();
        m_LocalToWorld = local * above;
        m_IsFresh = true;
    }

    /// <summary>Works out the local position, once everything above is fresh.</summary>
    private protected virtual Vector3 Place() => m_LocalPosition;
}

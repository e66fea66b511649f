namespace Brontal.Content;

/// <summary>
/// How a robot holds itself. Limbs are posed by where they end, so feet stay planted whatever the hips do.
/// Each change gives a new pose; pose the body first and the hands last, as they go along with it.
/// </summary>
public sealed class Pose
{
    private readonly Skeleton m_Skeleton;
    private readonly Seat[] m_Changes;
    private readonly Reach[] m_Reaches;

    /// <summary>The pose at rest.</summary>
    public Pose(Skeleton skeleton)
        : this(skeleton, [.. skeleton.Bones.Select(_ => Seat.Origin)], [.. skeleton.Limbs.Select(Reach.AtRest)])
    {
    }

    private Pose(Skeleton skeleton, Seat[] changes, Reach[] reaches) =>
        (m_Skeleton, m_Changes, m_Reaches) = (skeleton, changes, reaches);

    public static Pose Lerp(Pose from, Pose to, float t) => new(
        from.m_Skeleton,
        [.. from.m_Changes.Zip(to.m_Changes, (a, b) => a.Toward(b, t))],
        [.. from.m_Reaches.Zip(to.m_Reaches, (a, b) => a.Toward(b, t))]);

    /// <inheritdoc cref="Space.Turn"/>
    public Pose Turn(Bone bone, double pitch = 0, double yaw = 0, double roll = 0) =>
        Changed(bone, Vector3.Zero, Space.Turn(pitch, yaw, roll));

    public Pose TurnBoth(Bone bone, double pitch = 0, double yaw = 0, double roll = 0) =>
        Turn(bone, pitch, yaw, roll).Turn(bone.Left, pitch, -yaw, -roll);

    public Pose Move(Bone bone, double x, double y, double z) => Changed(bone, (Spot)(x, y, z), Quaternion.Identity);

    public Pose MoveBoth(Bone bone, double x, double y, double z) => Move(bone, x, y, z).Move(bone.Left, -x, y, z);

    /// <summary>
    /// Puts a wrist or an ankle at a place in the robot's space. A positive flare swings the elbow or knee outward.
    /// </summary>
    public Pose Put(Limb limb, Spot at, double flare = 0) => Changed(limb, reach => reach.To(at, (float)flare, Solve()));

    public Pose PutBoth(Limb limb, Spot at, double flare = 0) => Put(limb, at, flare).Put(limb.Left, at.Vector.Mirrored(), flare);

    /// <summary>Moves a wrist or an ankle from where it is.</summary>
    public Pose Shift(Limb limb, double x, double y, double z) =>
        Changed(limb, reach => reach.To(reach.Target(Solve()) + (Spot)(x, y, z), reach.Flare, Solve()));

    public Pose ShiftBoth(Limb limb, double x, double y, double z) => Shift(limb, x, y, z).Shift(limb.Left, -x, y, z);

    /// <summary>
    /// Bends a wrist as little as it takes for what the hand holds to point in a direction of the robot's space.
    /// </summary>
    public Pose Wield(Bone held, Spot front)
    {
        var hand = HandOf(held);
        var straight = Changed(hand, Vector3.Zero, Quaternion.Conjugate(m_Changes[hand.Index].Rotation)).Solve()[held.Index];
        return Wield(held, Space.Between(Vector3.Transform(Vector3.UnitZ, straight.Rotation), front) * straight.Rotation);
    }

    /// <summary>Bends a wrist until what the hand holds points one way, with its top as nearly as it can be another.</summary>
    public Pose Wield(Bone held, Spot front, Spot top) =>
        Wield(held, Space.Facing(Vector3.Cross(front, Vector3.Cross(top, front)), front));

    /// <summary>Where a place in a bone's space has come to lie.</summary>
    public Vector3 Find(Bone bone, Spot local) => Solve()[bone.Index].Outward(local);

    /// <summary>Moves what the bones hold from where it is at rest.</summary>
    public Solid Carry(Solid solid)
    {
        var moves = Solve().Zip(m_Skeleton.Bones, (seat, bone) => seat.Outward(bone.Rest.Inward(Seat.Origin))).ToArray();
        return solid.Select(corner => corner with
        {
            Position = moves[corner.Bone].Outward(corner.Position),
            Normal = Vector3.Transform(corner.Normal, moves[corner.Bone].Rotation),
        });
    }

    /// <summary>The seat of every bone in the robot's space.</summary>
    public Seat[] Solve()
    {
        var seats = new Seat[m_Changes.Length];
        foreach (var bone in m_Skeleton.Bones)
        {
            var change = m_Changes[bone.Index];
            var local = new Seat(bone.Local.Position + change.Position, bone.Local.Rotation * change.Rotation);
            if (bone is { Leader: { } leader, Parent: { } body })
            {
                var swing = seats[body.Index].Inward(seats[leader.Index]).Rotation * Quaternion.Conjugate(leader.Local.Rotation);
                local = local with { Rotation = Quaternion.Slerp(Quaternion.Identity, swing, .5f) * local.Rotation };
            }

            var seat = bone.Parent is { } parent ? seats[parent.Index].Outward(local) : local;
            foreach (var reach in m_Reaches)
            {
                if (bone == reach.Limb.Upper)
                    (seat, seats[reach.Limb.Lower.Index]) = reach.Bend(seats);
                else if (bone == reach.Limb.Lower)
                    seat = seats[bone.Index];
                else if (bone == reach.Limb.End && reach.Limb.IsLeg)
                    seat = seat with { Rotation = bone.Rest.Rotation * change.Rotation };
            }

            seats[bone.Index] = seat;
        }

        return seats;
    }

    private static Bone HandOf(Bone held) =>
        held.Parent ?? throw new ArgumentException($"No hand holds {held.Name}.", nameof(held));

    private Pose Wield(Bone held, Quaternion wanted)
    {
        var (seats, hand) = (Solve(), HandOf(held));
        var wrist = seats[hand.Index].Rotation;
        return Changed(hand, Vector3.Zero,
            Quaternion.Conjugate(wrist) * wanted * Quaternion.Conjugate(seats[held.Index].Rotation) * wrist);
    }

    private Pose Changed(Bone bone, Vector3 offset, Quaternion turn)
    {
        Seat[] changes = [.. m_Changes];
        changes[bone.Index] = new Seat(changes[bone.Index].Position + offset, changes[bone.Index].Rotation * turn);
        return new Pose(m_Skeleton, changes, m_Reaches);
    }

    private Pose Changed(Limb limb, Func<Reach, Reach> change) =>
        new(m_Skeleton, m_Changes, Array.ConvertAll(m_Reaches, reach => reach.Limb == limb ? change(reach) : reach));
}

namespace Brontal.Content;

/// <summary>
/// A robot's bones, placed in the robot's own space, parents first. One that is added on the right gets a left twin.
/// </summary>
public sealed class Skeleton
{
    private readonly List<Bone> m_Bones = [];
    private readonly List<Limb> m_Limbs = [];

    public IReadOnlyList<Bone> Bones => m_Bones;

    public IReadOnlyList<Limb> Limbs => m_Limbs;

    public Bone Single(string name, Bone? parent, Spot at, double pitch = 0, double yaw = 0, double roll = 0) =>
        Add(name, parent, new Seat(at, Space.Turn(pitch, yaw, roll)));

    public Bone Pair(string name, Bone parent, Spot at, double pitch = 0, double yaw = 0, double roll = 0) =>
        Pair(name, parent, new Seat(at, Space.Turn(pitch, yaw, roll)));

    /// <summary>A bone for something that a hand holds, placed in that hand's space.</summary>
    public Bone Held(string name, Bone hand, Spot at, double pitch = 0, double yaw = 0, double roll = 0) =>
        Add(name, hand, hand.Rest.Outward(new Seat(at, Space.Turn(pitch, yaw, roll))));

    /// <summary>A pair of bones for the armour over a shoulder or a hip, which lifts as the limb does.</summary>
    public Bone Guards(string name, Limb limb, double roll = 0) =>
        Pair(name, limb.Upper.Parent, new Seat(limb.Upper.Rest.Position, Space.Turn(0, 0, roll)), limb.Upper);

    /// <summary>A pair of legs with level feet, whose toes turn out by <paramref name="splay"/> degrees.</summary>
    public Limb Legs(Bone hips, Spot hip, double thigh, double shin, Spot ankle, Spot knee, double splay, string prefix = "")
    {
        var foot = Space.Turn(0, splay, 0);
        var (upper, lower) = Bend(hip, ankle, thigh, shin, knee, Vector3.Transform(Vector3.UnitX, foot));
        var thighs = Pair(prefix + "Thigh", hips, upper);
        var shins = Pair(prefix + "Shin", thighs, lower);
        return Add(new Limb(thighs, shins, Pair(prefix + "Foot", shins, new Seat(ankle, foot)), IsLeg: true));
    }

    public Limb Arms(Bone chest, Spot shoulder, double upperArm, double forearm, Spot wrist, Spot elbow)
    {
        var (upper, lower) = Bend(shoulder, wrist, upperArm, forearm, elbow, Vector3.UnitX);
        var arms = Pair("Arm", chest, upper);
        var forearms = Pair("Forearm", arms, lower);
        return Add(new Limb(arms, forearms, Pair("Hand", forearms, lower with { Position = wrist }), IsLeg: false));
    }

    private static (Seat Upper, Seat Lower) Bend(
        Vector3 root, Vector3 end, double upper, double lower, Vector3 bend, Vector3 right)
    {
        if (Vector3.Distance(root, end) > (upper + lower) * .999)
            throw new ArgumentException($"A limb of {upper} and {lower} does not reach from {root} to {end}.");

        var hinge = Limb.Hinge(root, end, (float)upper, (float)lower, bend);
        var axle = Vector3.Cross(end - root, bend);
        axle *= Math.Sign(Vector3.Dot(axle, right));
        return (Limb.Along(root, hinge, axle), Limb.Along(hinge, end, axle));
    }

    private Bone Pair(string name, Bone? parent, Seat rest, Bone? leader = null) =>
        Add(name + "Right", parent, rest, leader, left: Add(name + "Left", parent?.Left, rest.Mirrored(), leader?.Left));

    private Bone Add(string name, Bone? parent, Seat rest, Bone? leader = null, Bone? left = null)
    {
        m_Bones.Add(new Bone(name, m_Bones.Count, parent, rest) { Leader = leader, Left = left });
        return m_Bones[^1];
    }

    private Limb Add(Limb limb)
    {
        m_Limbs.AddRange(limb, limb.Left);
        return limb;
    }
}

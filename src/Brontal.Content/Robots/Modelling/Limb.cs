namespace Brontal.Content;

/// <summary>Two bones with a hinge between them, and the hand or foot at their end. Each runs down its own y axis.</summary>
/// <param name="Upper">The thigh or the upper arm.</param>
/// <param name="Lower">The shin or the forearm.</param>
/// <param name="End">The foot or the hand.</param>
/// <param name="IsLeg">A foot keeps its place and its angle on the floor; a hand goes along with the body.</param>
public sealed record Limb(Bone Upper, Bone Lower, Bone End, bool IsLeg)
{
    /// <summary>The left-hand counterpart of a limb on the right.</summary>
    public Limb Left => new(Upper.Left, Lower.Left, End.Left, IsLeg);

    /// <summary>Where the hinge comes to lie when it gives way in the direction of <paramref name="bend"/>.</summary>
    public static Vector3 Hinge(Vector3 root, Vector3 end, float upper, float lower, Vector3 bend)
    {
        var along = Vector3.Normalize(end - root);
        var span = Math.Clamp(Vector3.Distance(root, end), Math.Abs(upper - lower) + .01f, (upper + lower) * .9995f);
        var run = (span * span + upper * upper - lower * lower) / (2 * span);
        return root + along * run
            + Vector3.Normalize(bend - along * Vector3.Dot(bend, along)) * MathF.Sqrt(upper * upper - run * run);
    }

    /// <summary>The seat of a bone that runs between two points and turns about <paramref name="axle"/>.</summary>
    public static Seat Along(Vector3 from, Vector3 to, Vector3 axle) =>
        new(from, Space.Facing(from - to, Vector3.Cross(axle, from - to)));
}

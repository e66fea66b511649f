/*
 * Draws the bare frame of any robot from its skeleton alone, so a new model gets one without
 * drawing it. DrawArmature joins backbone, truss, head and the struts of each limb into one new
 * mesh per call. Lengths come from the offsets between bones and thicknesses from Girth; a model
 * can override Palm and Sole to suit its own hands and feet.
 */
using static Brontal.Content.Fittings;

namespace Brontal.Content;

// The armature is all that a new player sees, so it is a little robot in its own right, sized to vanish inside the parts.
public abstract partial class RobotModel
{
    /// <summary>
    /// The shoulder's x at which the frame has its plain thickness. A robot with shoulders at .56
    /// gets a Girth of about .74.
    /// </summary>
    private const float UsualShoulder = .76f;

    /// <summary>The armature's hand.</summary>
    protected virtual Solid Palm =>
        Paint.Box(.05, .08, .15).At(.02, -.08, 0) + Steel.Box(.035, .09, .032).Repeated(3, (0, 0, .055)).At(.02, -.15, 0);

    /// <summary>
    /// Measured from the chest, and taken from the first limb that is not a leg. A skeleton without
    /// arms makes First throw, and a negative x would turn Girth negative.
    /// </summary>
    private Vector3 Shoulder => Skeleton.Limbs.First(limb => !limb.IsLeg).Upper.Local.Position;

    private float Girth => Shoulder.X / UsualShoulder;

    /// <summary>The thin frame that is there before any part is.</summary>
    public Mesh DrawArmature() => Solid.Of([Backbone(), Truss(), BareHead(), .. Skeleton.Limbs.Select(Struts)]).ToMesh();

    /// <summary>The armature's foot.</summary>
    protected virtual Solid Sole(float ankleHeight) =>
        Steel.Pipe(.035, Vector3.Zero, (0, .08 - ankleHeight, 0))
        + Paint.Fin(.16, 0, (-.16, .045), (.34, .045), (.3, .085), (0, .15), (-.14, .1)).At(0, -ankleHeight, 0);

    private Solid Backbone()
    {
        var waist = Chest.Local.Position;
        return Hips.Holds(
            Piston(.06 * Girth, Vector3.Zero, waist),
            Paint.Crest(.2, .03, (.22, .09), (.25, -.04), (.09, -.14)).Front(0, 0, Glow.Box(.14, .03, .02)).Scaled(Girth));
    }

    /// <summary>Two braces from the waist to the yoke, and between them the cell that keeps it alive.</summary>
    private Solid Truss()
    {
        // The yoke is the point midway between the shoulders. All of this is in the chest's space,
        // where the zero vector is the chest joint.
        var (yoke, waist) = (Shoulder with { X = 0 }, new Vector3(0, .06f, 0));
        var cell = Paint.Crest(.16, .03, (.2, .12), (.17, -.04), (.07, -.15)).Front(0, 0, Bolt(.075, Glow).Scaled(1, 1, .4));
        return Chest.Holds(
            Frame.Pipe(.044 * Girth, Vector3.Zero, yoke, Head.Local.Position),
            Steel.Pipe(.03 * Girth, waist, Shoulder with { X = Shoulder.X * .48f }).BothSides(),
            Paint.Box(Shoulder.X * 1.1, .11 * Girth, .14 * Girth).Placed(yoke, Quaternion.Identity),
            cell.Scaled(Girth).Placed(yoke * .7f, Quaternion.Identity));
    }

    /// <summary>
    /// The square root softens the scaling: a Girth of .74 shrinks the head only to .86.
    /// </summary>
    private Solid BareHead() => Head.Holds(Solid.Of(
        Steel.Pipe(.03, Vector3.Zero, (0, .12, 0)),
        Paint.Loft(.16, (.11, .26, .23), (.28, .26, .21)).Front(0, .19, Lamp(.13, .035))).Scaled(Math.Sqrt(Girth)));

    private Solid Struts(Limb limb)
    {
        // Each offset is measured from the bone before it, so a strut that starts at zero in one
        // bone's space ends exactly at the next joint.
        var (root, hinge, end) = (limb.Upper.Local.Position, limb.Lower.Local.Position, limb.End.Local.Position);
        var knuckle = Frame.Cylinder(.085, .12).Sideways().Scaled(Girth);
        var rod = Steel.Pipe(.02 * Girth, Vector3.Zero, end).At(.034 * Girth, 0, 0);
        var girder = Paint.Box(.11 * Girth, hinge.Length() * .55, .13 * Girth).Front(0, 0, Glow.Box(.025, .14, .012));
        var clamp = Paint.Box(.125 * Girth, end.Length() * .36, .1 * Girth);
        // Legs branch from the hip joint itself, arms from the middle line at shoulder height.
        // Sole gets the ankle's height above the floor and is not scaled by Girth, since it has to
        // reach the ground.
        return Solid.Of(
            (limb.IsLeg ? Hips : Chest).Holds(Steel.Pipe(.03 * Girth, limb.IsLeg ? Vector3.Zero : root with { X = 0 }, root)),
            limb.Upper.Holds(knuckle, Steel.Pipe(.03 * Girth, Vector3.Zero, hinge),
                girder.Placed(hinge * .42f, Quaternion.Identity)),
            limb.Lower.Holds(knuckle, rod.BothSides(), clamp.Placed(end * .38f, Quaternion.Identity)),
            limb.End.Holds(knuckle.Scaled(.62), limb.IsLeg ? Sole(limb.End.Rest.Position.Y) : Palm.Scaled(Girth)));
    }
}

using static Brontal.Content.Fittings;

namespace Brontal.Content;

/// <summary>The drawing of one robot: its bones, its parts and how it moves. It stands on y = 0 and faces along z.</summary>
public abstract partial class RobotModel
{
    protected const Finish Paint = Finish.Paint, Trim = Finish.Trim, Frame = Finish.Frame, Steel = Finish.Steel, Glow = Finish.Glow;

    private readonly Lazy<RobotPart[]> m_Parts;
    private readonly Lazy<RobotPart[]> m_Refits;

    protected RobotModel(Spot hips, Spot chest, Spot head)
    {
        Hips = Skeleton.Single("Hips", null, hips);
        Chest = Skeleton.Single("Chest", Hips, chest);
        Head = Skeleton.Single("Head", Chest, head);
        m_Parts = new Lazy<RobotPart[]>(DrawParts);
        m_Refits = new Lazy<RobotPart[]>(DrawRefits);
    }

    /// <summary>Every robot of this project. Each is drawn once, when it is first asked for its parts.</summary>
    public static IReadOnlyList<RobotModel> All { get; } = [.. Bake.Instances<RobotModel>()];

    /// <summary>The name in the Role table's ModelPath.</summary>
    public string Name => GetType().Name[..^"Model".Length];

    public Skeleton Skeleton { get; } = new();

    /// <summary>In the order in which they are built.</summary>
    public IReadOnlyList<RobotPart> Parts => m_Parts.Value;

    /// <summary>The parts that can replace one of its own, under their names in the Remould table.</summary>
    public IReadOnlyList<RobotPart> Refits => m_Refits.Value;

    protected Bone Hips { get; }

    protected Bone Chest { get; }

    protected Bone Head { get; }

    /// <summary>The thin frame that is there before any part is, and that the parts close over.</summary>
    public Mesh DrawArmature()
    {
        var (waist, neck) = (Chest.Local.Position, Head.Local.Position);
        var skull = Frame.Loft((.06, .11, .12), (.14, .16, .18), (.22, .13, .15)).Front(0, .16, Glow.Box(.09, .025, .02));
        var vertebra = Steel.Box(.13, .035, .1);
        return Solid.Of(
        [
            Hips.Holds(Frame.Pipe(.04, Vector3.Zero, waist), Steel.Block(.2, .13, .14), vertebra.Repeated(3, waist / 5).Placed(waist * .6f, Quaternion.Identity)),
            Chest.Holds(Frame.Pipe(.04, Vector3.Zero, neck), Steel.Block(.18, .2, .14).Front(0, 0, Bolt(.05, Glow)).Placed(neck * .55f, Quaternion.Identity)),
            Head.Holds(Steel.Pipe(.03, Vector3.Zero, (0, .08, 0)), skull),
            .. Skeleton.Limbs.Select(limb => Struts(limb, limb.IsLeg ? Hips : Chest, limb.IsLeg ? Vector3.Zero : neck * .6f)),
        ]).ToMesh();
    }

    protected abstract RobotPart[] DrawParts();

    protected virtual RobotPart[] DrawRefits() => [];

    /// <summary>A weapon that is drawn upright, with its edge ahead, and held so that it points along the bone's front.</summary>
    protected static RobotPart Weapon(string name, Bone grip, Solid upright) =>
        new(name, grip.Holds(upright.Forward())) { Display = upright.Turned(yaw: -45) };

    /// <summary>Where the armature's leg meets the floor, drawn in the foot's space.</summary>
    protected virtual Solid Sole(float ankleHeight) =>
        Steel.Pipe(.025, Vector3.Zero, (0, .05 - ankleHeight, 0)) + Frame.Box(.1, .04, .26).At(0, .03 - ankleHeight, .04);

    private Solid Struts(Limb limb, Bone body, Vector3 anchor)
    {
        var knuckle = Steel.Cylinder(.055, .09).Sideways();
        return Solid.Of(
            body.Holds(Frame.Pipe(.032, anchor, limb.Upper.Local.Position)),
            limb.Upper.Holds(knuckle, Piston(.038, Vector3.Zero, limb.Lower.Local.Position)),
            limb.Lower.Holds(knuckle, Glow.Cylinder(.025, .11).Sideways(), Piston(.034, Vector3.Zero, limb.End.Local.Position)),
            limb.End.Holds(knuckle.Scaled(.8), limb.IsLeg ? Sole(limb.End.Rest.Position.Y) : Frame.Box(.04, .12, .09).At(0, -.09, 0)));
    }
}

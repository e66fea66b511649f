/*
 * Sets up the worker's skeleton and draws the body on it, from feet to arms. Joints are given as
 * points in the whole model's space, and solids in the space of the bone that Holds or Pair hangs
 * them on. DrawParts names the standard set, and DrawRefits offers another head and another tool
 * for the same bones, so the poses serve both. The shapes repeat the constructor's lengths and
 * heights, which is why neither can be changed alone.
 */
using static Brontal.Content.Fittings;

namespace Brontal.Content;

/// <summary>The yard worker: square shoulders, a hard hat, twin thrusters and a cutting blade.</summary>
public sealed partial class ForemanModel : RobotModel
{
    private readonly Limb m_Leg, m_Arm;
    private readonly Bone m_Pad, m_Skirt, m_Pod, m_Tool;

    /// <summary>
    /// The limbs must exist before the guards and the tool that are attached to them. The pods hang
    /// on the chest instead.
    /// </summary>
    public ForemanModel()
        : base(hips: (0, 2.04, 0), chest: (0, 2.54, 0), head: (0, 3.33, .04))
    {
        // Thigh and shin reach 1.7 and the ankle is about 1.67 from the hip, so the leg is nearly
        // straight at rest. Only .03 is to spare: a higher hip needs longer bones.
        m_Leg = Skeleton.Legs(
            Hips, hip: (.3, 1.92, 0), thigh: .78, shin: .92, ankle: (.54, .27, -.03), knee: (.2, 0, 1), splay: 12);
        // The arm reaches 1.34 for a distance of about 1.27, with the elbow bending backwards.
        m_Arm = Skeleton.Arms(
            Chest, shoulder: (.76, 3.04, 0), upperArm: .62, forearm: .72, wrist: (1.04, 1.83, .24), elbow: (.3, 0, -1));
        m_Pad = Skeleton.Guards("Pad", m_Arm, roll: -8);
        m_Skirt = Skeleton.Guards("Skirt", m_Leg);
        m_Pod = Skeleton.Pair("Pod", Chest, (.42, 3.12, -.56), pitch: -12, roll: -12);
        m_Tool = Skeleton.Held("HandTool", m_Arm.End, (0, -.22, 0), pitch: 22);
    }

    /// <summary>
    /// The pack lies behind the chest at negative z, so its display copy is turned by 180 degrees
    /// to show its back.
    /// </summary>
    protected override RobotPart[] DrawParts() =>
    [
        new("feet", Feet()),
        new("shins", Shins()),
        new("thighs", Thighs()),
        new("hips", Pelvis()),
        new("core", Core()),
        new("chest", Breastplate()),
        new("shoulders", Shoulders()),
        new("arms", Arms()),
        new("hands", m_Arm.End.Pair(Fist(Trim).Scaled(1.1))),
        new("head", SensorHead()),
        new("pack", Thrusters()) { Display = Thrusters().Turned(yaw: 180) },
        Weapon("weapon", m_Tool, Blade()),
    ];

    /// <summary>
    /// The drill is hung on m_Tool like the blade, so Wield aims either one without separate poses.
    /// </summary>
    protected override RobotPart[] DrawRefits() => [new("ForemanVisor", VisorHead()), Weapon("ForemanDrill", m_Tool, Drill())];

    /// <summary>
    /// The treads are .04 high and centred on -.25, so they end at -.27, which meets the ground
    /// under an ankle at .27. Five of them, .17 apart, run the length of the sole.
    /// </summary>
    private Solid Feet() => m_Leg.End.Pair(
        Pivot(.11, .38),
        Frame.Loft((-.235, .42, .86, .1), (-.18, .42, .84, .1)),
        Frame.Box(.44, .04, .1).Repeated(5, (0, 0, .17)).At(0, -.25, .1),
        Trim.Loft((-.19, .38, .5, .22), (-.1, .35, .42, .2), (.04, .24, .17, .13)).Top(0, .31, Vents(2, .17)),
        Paint.Loft((-.2, .37, .3, -.17), (-.1, .34, .26, -.16), (0, .24, .15, -.14)).Back(0, -.13, Lamp(.12, .025)),
        Paint.Loft((-.21, .45, .2, .46), (-.14, .43, .18, .45), (-.08, .32, .08, .4)),
        Steel.Block(.05, .09, .3).Right(.09, 0, Bolt()).Right(-.09, 0, Bolt()).At(.205, -.16, .1).BothSides());

    /// <summary>
    /// The inner frame ends at -.9 for a shin of .92. The thigh's ends at -.74 for a length of .78,
    /// so both stop just above the next joint, where that bone's pivot covers the gap.
    /// </summary>
    private Solid Shins() => m_Leg.Lower.Pair(
        Pivot(.145, .34, Glow),
        Frame.Loft((-.9, .17, .19), (0, .2, .22)),
        Paint.Loft((-.8, .4, .43), (-.62, .32, .37), (-.33, .43, .55, -.05), (-.14, .33, .39, -.02))
            .Banded(Trim, -.8, -.72).Seamed(-.71).Front(0, -.53, Vents(3, .15)).Back(0, -.45, Grille(2, .15)),
        Trim.Shell((.05, -.4, .22), (.15, -.12, .14), (.15, -.12, .27), (.08, -.08, .35),
            (.08, .2, .22), (.05, .2, .29), (.07, -.36, .15))
            .Front(0, -.01, Lamp(.07, .025)),
        Frame.Loft((-.58, .05, .16), (-.32, .1, .3), (-.19, .06, .2)).Right(0, -.36, Bolt(.04)).At(.21, 0, -.05),
        Piston(.04, (.08, -.5, -.23), (.08, -.92, -.19)).BothSides());

    private Solid Thighs() => m_Leg.Upper.Pair(
        Pivot(.15, .26),
        Frame.Loft((-.74, .2, .22), (-.05, .23, .27)),
        Trim.Loft((-.62, .28, .31), (-.32, .38, .44, .01), (-.13, .33, .38))
            .Seamed(-.53).Front(0, -.41, Hatch(Paint, .2, .22)).Front(0, -.22, Vents(2, .15))
            .Right(0, -.4, Hatch(Steel, .14, .2)),
        Piston(.042, (0, -.2, -.21), (0, -.7, -.15)));

    /// <summary>
    /// The side plates belong to m_Skirt, which is made from the legs, and not to Hips like the
    /// rest. They are rolled before they are moved, so each tilts about its own origin.
    /// </summary>
    private Solid Pelvis() => Solid.Of(
        Hips.Holds(
            Frame.Loft((-.22, .3, .34), (.08, .6, .46), (.2, .56, .42)),
            Steel.Loft((.1, .68, .52), (.18, .68, .52)),
            Paint.Shell((.06, -.34, .12), (.05, -.32, .25), (.14, -.02, .35), (.17, .2, .31), (.19, .2, .15), (.15, -.05, .15))
                .Front(0, .09, Lamp(.11, .035)).Front(0, -.14, Vents(2, .09)),
            Paint.Loft((-.24, .2, .08, -.25), (-.02, .4, .14, -.27), (.16, .44, .1, -.25)).Back(0, .05, Hazard(3, .09))),
        m_Skirt.Pair(
            Trim.Loft((-.36, .07, .28), (-.1, .11, .44), (.07, .09, .38)).Banded(Paint, -.27, -.2)
                .Right(0, -.02, Bolt(.035, Frame)).Turned(roll: 24).At(.14, .22, 0)));

    /// <summary>
    /// The hips' column rises to 2.04 + .56 = 2.6 and the chest's begins at 2.54. This overlap of
    /// .06 hides the joint when the waist bends, and shortening either piece would open it. The
    /// core lens sits at z .4, just beyond its housing, which ends at .38.
    /// </summary>
    private Solid Core() => Solid.Of(
        Hips.Holds(
            Frame.Loft((.18, .42, .35), (.3, .46, .38)),
            Steel.Loft((.3, .42, .35), (.4, .52, .42)),
            Frame.Loft((.4, .48, .38), (.56, .56, .42))),
        Hips.Pair(Piston(.04, (.25, .16, .12), (.33, .6, .1)), Piston(.035, (.18, .16, -.2), (.22, .6, -.18))),
        Chest.Holds(
            Frame.Loft((0, .58, .44), (.5, .88, .58), (.7, .72, .48)).Back(0, .3, Grille(3, .22)),
            Ribs(3, (.17, .72, .52), step: (.08, .125, .035)),
            Frame.Cylinder(.17, .2).Forward().At(0, .32, .28),
            Lens(.115).At(0, .32, .4)),
        Chest.Pair(Steel.Pipe(.028, (.14, .25, .3), (.24, .12, .25), (.25, 0, .19))));

    /// <summary>
    /// The middle pieces are held once by the chest, and the breast halves are drawn for one side,
    /// offset by about .28 to .37 in x, and mirrored by Pair.
    /// </summary>
    private Solid Breastplate() => Solid.Of(
        Chest.Holds(
            Trim.Loft((-.04, .24, .14, .21), (.14, .44, .24, .24)),
            Trim.Shell((.14, .5, .42), (.2, .6, .41), (.19, .74, .24), (.22, .5, .15), (.22, .72, .12), (0, .6, .46))
                .Front(0, .68, Vents(1, .16)),
            Steel.Lathe((.68, .21), (.75, .17)).At(0, 0, .01),
            Paint.Loft((.52, .5, .1, -.28), (.72, .6, .14, -.24), (.86, .4, .08, -.24))),
        Chest.Pair(
            Paint.Loft((.08, .16, .44, .03, .28), (.34, .3, .68, .05, .34), (.57, .38, .72, .04, .37), (.72, .3, .48, 0, .35))
                .Seamed(.35).Front(.37, .47, Vents(3, .18)).Front(.36, .645, Lamp(.12, .025)).Back(.36, .46, Vents(3, .16)),
            Trim.Loft((.68, .1, .38), (.9, .05, .22, -.06)).At(.28, 0, 0)));

    private Solid Shoulders()
    {
        var pad = Paint.Loft((-.07, .5, .53), (.17, .57, .6), (.33, .37, .42, 0, -.03))
            .Front(0, .05, Lamp(.2, .035)).Back(0, .05, Hazard(3, .09)).At(.07, .04, 0);
        // The beacon is fitted to the left pad only. No Pair mirrors it, so its x of -.04 is
        // written with the sign already changed to match the mirrored cap at .04. Its foot starts
        // at .4, just inside the cap's top at .41.
        var beacon = Frame.Cylinder(.085, .06) + Glow.Lathe((.03, .065), (.12, .06), (.15, .03));
        // The pivot hangs on the chest, .5 above its joint: 2.54 + .5 = 3.04, the shoulder height
        // in the constructor. The pads ride on their own bones, so this joint stays in place when
        // they tilt.
        return Solid.Of(
            Chest.Pair(Pivot(.17, .36).At(.68, .5, 0)),
            m_Pad.Pair(
                pad,
                Trim.Loft((.35, .27, .37), (.41, .23, .31)).At(.04, 0, 0),
                Trim.Loft((-.34, .06, .3), (-.12, .11, .48), (.1, .1, .46)).Banded(Paint, -.26, -.2)
                    .Right(.12, 0, Bolt(.03, Frame)).Right(-.12, 0, Bolt(.03, Frame)).Turned(roll: 20).At(.34, .06, 0)),
            m_Pad.Left.Holds(beacon.At(-.04, .43, 0)));
    }

    /// <summary>
    /// The upper arm ends at -.58 for a bone of .62 and the cuff at -.7 for one of .72, so a change
    /// of either length in the constructor must be carried over here.
    /// </summary>
    private Solid Arms() => Solid.Of(
        m_Arm.Upper.Pair(
            Frame.Loft((-.58, .17, .19), (0, .2, .22)),
            Trim.Loft((-.49, .24, .26), (-.32, .29, .31), (-.2, .26, .28)).Seamed(-.42)),
        m_Arm.Lower.Pair(
            Pivot(.125, .26),
            Paint.Loft((-.64, .25, .27), (-.5, .31, .34), (-.23, .37, .4, -.02), (-.1, .27, .28))
                .Banded(Trim, -.56, -.5).Front(0, -.34, Vents(3, .15)),
            Frame.Loft((-.7, .27, .29), (-.6, .3, .32)),
            Trim.Loft((-.56, .06, .18), (-.2, .1, .27), (.14, .04, .08, -.12)).Right(0, -.34, Lamp(.03, .14)).At(.18, 0, 0),
            Piston(.035, (0, -.12, -.22), (0, -.62, -.17))));
}

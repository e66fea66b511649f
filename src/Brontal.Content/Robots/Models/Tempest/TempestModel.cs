/*
 * Sets up the skeleton of a hovering robot and hangs its armour on it. The constructor makes the
 * limbs and extra bones, and DrawParts then calls one method per part, each building solids in the
 * space of the bones that carry them. Holds puts a solid on one bone, while Pair serves both sides
 * from shapes drawn for positive x. The joints set here are also what the poses bend, so armour,
 * joints and motions have to be changed together.
 */
using static Brontal.Content.Fittings;

namespace Brontal.Content;

/// <summary>The sky knight: it never lands, but stands on two jets under a fan of bladed wings, lance in hand.</summary>
public sealed partial class TempestModel : RobotModel
{
    /// <summary>
    /// These stand for the side with positive x; the other is reached through Left.
    /// </summary>
    private readonly Limb m_Leg, m_Arm;
    private readonly Bone m_Pad, m_Skirt, m_Wing, m_Pinion, m_Lance;

    /// <summary>
    /// The order matters: the guards need their limbs, the pinion its wing and the lance its hand,
    /// and a field is null until its line has run.
    /// </summary>
    public TempestModel()
        : base(hips: (0, 2.32, 0), chest: (0, 2.72, 0), head: (0, 3.42, .04))
    {
        // Hip and ankle lie about 1.475 apart and the leg is 1.52 long, so the knee is slightly
        // bent at rest. Moving either point further out soon uses up that slack.
        m_Leg = Skeleton.Legs(
            Hips, hip: (.24, 2.22, 0), thigh: .7, shin: .82, ankle: (.4, .76, -.14), knee: (.12, 0, 1), splay: 8);
        m_Arm = Skeleton.Arms(
            Chest, shoulder: (.6, 3.17, 0), upperArm: .56, forearm: .62, wrist: (.92, 2.14, .22), elbow: (.3, 0, -1));
        m_Pad = Skeleton.Guards("Pad", m_Arm);
        m_Skirt = Skeleton.Guards("Skirt", m_Leg);
        m_Wing = Skeleton.Pair("Wing", Chest, (.26, 3.16, -.44), yaw: 16);
        // Seen from the wing's joint and with its yaw of 16 undone, this lies at about (.62, .52,
        // 0): in the plane of the wing's plate, near the outer edge. Move it along if the plate or
        // the wing's joint changes.
        m_Pinion = Skeleton.Pair("Pinion", m_Wing, (.86, 3.68, -.61), yaw: 16);
        m_Lance = Skeleton.Held("HandLance", m_Arm.End, (0, -.2, 0), pitch: 25);
    }

    /// <summary>
    /// The wings are built twice, so that the turn of their Display solid leaves the worn ones
    /// alone.
    /// </summary>
    protected override RobotPart[] DrawParts() =>
    [
        new("feet", Nozzles()),
        new("shins", Thrusters()),
        new("thighs", Intakes()),
        new("hips", Pelvis()),
        new("core", Core()),
        new("chest", Keel()),
        new("shoulders", Shoulders()),
        new("arms", Arms()),
        new("hands", m_Arm.End.Pair(Fist(Trim).Scaled(.9))),
        new("head", CrestedHead()),
        new("wings", Wings()) { Display = Wings().Turned(yaw: -14) },
        Weapon("weapon", m_Lance, Lance()),
    ];

    /// <summary>
    /// The ankle height plays no part, as the feet hang in the air and need no sole that reaches
    /// the ground.
    /// </summary>
    protected override Solid Sole(float ankleHeight) => Nozzle(.07, .16);

    /// <summary>
    /// The flame's tip is .68 below the ankle, which rests at .76, so it stops .08 above the
    /// ground. Solving a pose keeps a foot's own rotation whatever the shin does, so the jet points
    /// down until a motion turns the foot.
    /// </summary>
    private Solid Nozzles() => m_Leg.End.Pair(
        Frame.Ball(.13),
        Nozzle(.17, .26).At(0, -.02, 0),
        Glow.Lathe((-.68, 0), (-.4, .085), (-.26, .12)),
        Paint.Shell((.09, .04, .12), (.12, -.14, .14), (0, .06, .22), (0, -.16, .3), (0, -.54, .3)).Banded(Trim, -.6, -.3),
        Trim.Fin(.04, .016, (-.1, .02), (-.24, -.04), (-.32, -.42), (-.15, -.24)).Turned(yaw: -50).BothSides());

    /// <summary>
    /// Counted down from the knee: the shin is .82 long and its armour stops at -.78, just short of
    /// the ankle ball. Both bands share one slant, which keeps them parallel.
    /// </summary>
    private Solid Thrusters() => m_Leg.Lower.Pair(
        Pivot(.11, .24, Glow),
        Paint.Loft(.3, (-.78, .27, .29), (-.5, .37, .44, -.03), (-.28, .36, .46, -.05), (-.1, .23, .26))
            .Banded(Trim, -.66, -.56, along: (0, 1, .5)).Banded(Frame, -.53, -.51, along: (0, 1, .5))
            .Back(0, -.38, Vents(3, .12)),
        Paint.Shell((0, -.46, .2), (.12, -.08, .1), (.1, -.06, .2), (0, -.06, .3), (.05, .12, .14), (0, .34, .24))
            .Banded(Trim, .08, .4),
        Trim.Fin(.05, .02, (.08, -.56), (.02, -.3), (-.4, .14), (-.22, -.46)).Turned(0, -28, 0).At(.18, 0, -.04),
        Nozzle(.075, .16).Turned(pitch: 24).At(0, -.5, -.24));

    /// <summary>
    /// The small thruster is gathered into one solid first, so that its three pieces tilt and move
    /// together.
    /// </summary>
    private Solid Intakes() => m_Leg.Upper.Pair(
        Frame.Ball(.13),
        Frame.Loft((-.68, .14, .16), (0, .17, .19)),
        Paint.Loft(.28, (-.6, .2, .23), (-.3, .31, .36, .01), (-.1, .27, .31)).Seamed(-.5).Front(0, -.2, Vents(2, .1)),
        Solid.Of(
            Trim.Lathe((-.26, .04), (-.06, .1), (.1, .11), (.1, .085), (.04, .08)),
            Glow.Cylinder(.08, .04).At(0, .05, 0),
            Steel.Lathe((.06, .04), (.17, 0))).Turned(pitch: 30).At(.17, -.36, .05));

    /// <summary>
    /// The long side plates are fixed to the hips, while the skirt sits on the guard bones made
    /// from the legs. The trim band runs to -1.2, past the plate's lowest point at -1.12, to cover
    /// the whole tip.
    /// </summary>
    private Solid Pelvis() => Solid.Of(
        Hips.Holds(
            Frame.Loft((-.18, .22, .26), (.04, .46, .34), (.14, .38, .3)),
            Paint.Shell((0, -.4, .22), (.05, -.28, .1), (.2, .1, .18), (0, .02, .3), (.24, .14, .04)).Banded(Trim, -.4, -.2)
                .Front(0, -.06, Lamp(.025, .08))),
        Hips.Pair(Paint.Plate(.05, .02, (0, 0), (.2, .02), (.3, -.5), (.24, -1.12), (.04, -.5))
            .Banded(Trim, -1.2, -.7, along: (.5, 1, 0))
            .Turned(30, -10).At(.01, .1, -.16)),
        m_Skirt.Pair(Paint.Hull((0, .26, .14), (0, .26, -.14), (.16, .16, .19), (.16, .16, -.19),
            (.25, .14, 0), (.08, .06, 0), (.48, -.34, -.1))
            .Banded(Trim, -.4, -.08)));

    /// <summary>
    /// The waist is split between two bones. The hips' frame reaches up to 2.76 and the chest's
    /// begins at 2.72, and this overlap hides the joint when the chest turns.
    /// </summary>
    private Solid Core() => Solid.Of(
        Hips.Holds(
            Frame.Loft((.12, .28, .24), (.44, .36, .3)),
            Steel.Shell((0, -.05, .19), (.17, .02, .08), (.19, .08, .08), (0, .04, .21), (.15, .07, -.15), (.13, 0, -.14))
                .Repeated(2, (0, .13, .01)).At(0, .27, 0)),
        Chest.Holds(
            Frame.Loft((0, .38, .3), (.4, .68, .44), (.62, .56, .36)),
            Ribs(3, (.1, .49, .37), step: (.09, .12, .04)),
            Frame.Lathe((0, .17), (.17, .16), (.17, .12)).Forward().At(0, .3, .2),
            Glow.Ball(.115).At(0, .3, .34),
            Steel.Cylinder(.075, .16).At(0, .67, .02)));

    /// <summary>
    /// The two middle shells leave the front open between .17 and .42. Core's glowing ball shows
    /// there, reaching from .185 to .415, so a larger ball or a longer shell would make them
    /// collide.
    /// </summary>
    private Solid Keel() => Solid.Of(
        Chest.Holds(
            Trim.Shell((0, -.08, .22), (.16, .14, .2), (0, .17, .38), (.14, .04, .1)),
            Trim.Shell((0, .42, .46), (.14, .48, .34), (.16, .64, .16), (0, .6, .3), (.14, .44, .16)),
            Paint.Shell((.12, .06, -.16), (.3, .5, -.22), (0, .4, -.32), (.2, .72, -.16), (.24, .6, -.05))),
        Chest.Pair(
            Paint.Hull((.14, .14, .26), (.15, .44, .42), (.4, .5, .3), (.44, .64, .12), (.16, .66, .18),
                (.44, .6, -.16), (.38, .3, -.14), (.36, .28, .2), (.22, .06, 0))
                .Banded(Trim, .06, .13, along: (-.6, 1, 0)).Front(.29, .56, Vents(2, .12, .04)),
            Paint.Fin(.045, .018, (.2, .62), (-.02, .78), (-.26, .9), (-.16, .6)).Turned(roll: -12).At(.08, .03, 0)));

    /// <summary>
    /// The pivot is fixed to the chest at the height of the shoulder joint, 2.72 + .45 = 3.17, and
    /// has to follow if that joint is moved. The pads have bones of their own.
    /// </summary>
    private Solid Shoulders() => Solid.Of(
        Chest.Pair(Pivot(.12, .26).At(.52, .45, 0)),
        m_Pad.Pair(
            Paint.Hull((-.14, .2, .14), (-.14, .2, -.14), (-.1, 0, .23), (-.1, 0, -.23),
                (.18, 0, .21), (.18, 0, -.21), (.14, .25, 0), (.62, .3, -.08))
                .Banded(Trim, .36, .7, along: (1, 0, 0)).Banded(Frame, .31, .33, along: (1, 0, 0))
                .Front(.03, .08, Lamp(.13, .025)),
            Trim.Hull((0, .02, .18), (0, .02, -.18), (.14, -.14, .16), (.14, -.14, -.16), (.24, .04, 0), (.46, -.08, -.06))));

    /// <summary>
    /// The elbow pivot belongs to the forearm, whose origin is the elbow, so it turns with the
    /// lower arm. The hands are added in DrawParts.
    /// </summary>
    private Solid Arms() => Solid.Of(
        m_Arm.Upper.Pair(Frame.Loft((-.54, .11, .12), (0, .14, .15)),
            Paint.Loft(.28, (-.46, .17, .19), (-.26, .21, .23), (-.14, .18, .2))),
        m_Arm.Lower.Pair(
            Pivot(.088, .19, Glow),
            Paint.Loft(.28, (-.58, .17, .18), (-.24, .26, .28), (-.08, .18, .19)).Banded(Trim, -.58, -.48),
            Trim.Fin(.06, .024, (0, -.62), (.1, -.3), (-.16, .26), (-.12, -.3)).Right(-.01, -.28, Glow.Box(.025, .2, .02))
                .At(.13, 0, 0)));
}

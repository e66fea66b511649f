/*
 * Lays out the strider's skeleton and draws its body. The constructor makes the bones on top of
 * the base class's hips, chest and head, and DrawParts later hangs solids on them; the head, the
 * back gear and the rifle come from methods beside these. The leg has one joint more than its
 * bones: the end bone starts at the hock, and the toes are placed from there by ToeDrop and
 * ToeLead, which feet and armature share.
 */
using static Brontal.Content.Fittings;

namespace Brontal.Content;

/// <summary>The scout: a runner's legs that bend back at the hock, a wasp waist, one great lens and a rail rifle.</summary>
public sealed partial class StriderModel : RobotModel
{
    // The leg's last bone starts at the hock; the toes lie this far below it and ahead of it.
    private const double ToeDrop = -.8, ToeLead = .34;

    private readonly Limb m_Leg, m_Arm;
    private readonly Bone m_Pad, m_Ear, m_Dish, m_Rifle;

    public StriderModel()
        : base(hips: (0, 2.3, -.08), chest: (0, 2.78, -.06), head: (0, 3.46, .1))
    {
        // The ankle given here is the hock, .96 above the floor. Hip to hock is about 1.33 against
        // 1.76 of thigh plus shin, which leaves the knee bent.
        m_Leg = Skeleton.Legs(
            Hips, hip: (.3, 2.22, -.08), thigh: .82, shin: .94, ankle: (.5, .96, -.46), knee: (.42, 0, 1), splay: 18);
        // The wrist is about 1.16 from the shoulder and the arm measures 1.28, so at rest it hangs
        // almost straight.
        m_Arm = Skeleton.Arms(
            Chest, shoulder: (.56, 3.2, 0), upperArm: .62, forearm: .66, wrist: (.78, 2.1, .3), elbow: (.4, 0, -1));
        m_Pad = Skeleton.Guards("Pad", m_Arm);
        m_Ear = Skeleton.Pair("Ear", Head, (.23, 3.7, .02), pitch: -38, roll: -20);
        // The piston in Mast ends at this joint, with its numbers written out there, so moving the
        // dish means moving that end too.
        m_Dish = Skeleton.Single("Dish", Chest, (-.7, 3.9, -.6), yaw: -15);
        // This offset is measured from the hand, unlike the spots above. The rifle is drawn along
        // z, and a pitch of 90 makes it point straight down at rest; the poses aim it with Wield.
        m_Rifle = Skeleton.Held("HandRifle", m_Arm.End, (0, -.19, 0), pitch: 90);
    }

    /// <summary>
    /// The rifle's icon is pitched first, which stands it muzzle up, and then turned about the
    /// upright. The other order would lean it differently.
    /// </summary>
    protected override RobotPart[] DrawParts() =>
    [
        new("feet", Talons()),
        new("shins", Hocks()),
        new("thighs", Thighs()),
        new("hips", Pelvis()),
        new("core", Spine()),
        new("chest", Fairing()),
        new("shoulders", Shoulders()),
        new("arms", Arms()),
        new("hands", m_Arm.End.Pair(Fist(Paint).Scaled(.86))),
        new("head", LensHead()),
        new("pack", Mast()) { Display = Mast().Turned(yaw: 20) },
        new("weapon", m_Rifle.Holds(Rifle())) { Display = Rifle().Turned(pitch: -90).Turned(yaw: -50) },
    ];

    /// <summary>
    /// The piston ends at the toe joint, which is .16 above the floor while the hock is at .96. The
    /// foot itself follows ankleHeight, but ToeDrop does not, so a new hock height needs a new
    /// ToeDrop.
    /// </summary>
    protected override Solid Sole(float ankleHeight) =>
        Piston(.032, Vector3.Zero, (0, ToeDrop, ToeLead)) + Steel.Cylinder(.05, .16).At(0, .085 - ankleHeight, ToeLead);

    private Solid Talons()
    {
        // The claw's lowest point is -.16. Hock height .96 less the drop of .8 leaves .16, so the
        // tip just meets the floor.
        var toe = Solid.Of(
            Frame.Box(.08, .08, .3).At(0, -.08, .14),
            Paint.Shell((.06, -.13, .1), (.045, .04, .1), (.075, -.15, .36), (.05, -.01, .34)),
            Steel.Fin(.085, .035, (.32, -.03), (.46, -.04), (.62, -.16), (.32, -.15)));
        // One toe serves for all four: a longer one ahead, one at 40 degrees on either side and a
        // short one behind. Only z is scaled, so they keep the same height and stand level.
        return m_Leg.End.Pair(Solid.Of(
            Pivot(.1, .22, Glow),
            Frame.Lathe((-.16, .14), (-.1, .15), (-.02, .1)),
            toe.Scaled(1, 1, 1.12),
            toe.Turned(yaw: 40).BothSides(),
            toe.Scaled(1, 1, .7).Turned(yaw: 180)).At(0, ToeDrop, ToeLead));
    }

    /// <summary>
    /// The part covers two bones, since the shank below the hock belongs to the end bone. That
    /// shank is drawn straight down and pitched by -23 degrees to meet the toes: .34 ahead over .8
    /// down is an angle of 23 degrees. Change either constant and this pitch must change as well.
    /// </summary>
    private Solid Hocks() => Solid.Of(
        m_Leg.Lower.Pair(
            Pivot(.125, .25),
            Frame.Loft((-.92, .11, .13), (0, .15, .18)),
            Trim.Loft((-.8, .15, .15, .02), (-.3, .25, .29, .02), (-.13, .21, .22, .02)).Banded(Paint, -.46, -.36)
                .Flanks(.02, -.58, Lamp(.02, .12)),
            Steel.Pipe(.024, (0, -.1, -.19), (0, -.9, -.15)),
            Steel.Cylinder(.06, .024).Repeated(6, (0, .06, -.003)).At(0, -.6, -.165)),
        m_Leg.End.Pair(
            Pivot(.12, .24, Glow),
            Paint.Fin(.1, .035, (-.02, .1), (-.42, .3), (-.16, -.12), (0, -.16)),
            Solid.Of(
                Frame.Loft((-.85, .1, .11), (0, .12, .14)),
                Paint.Shell((.05, -.76, .08), (.07, -.74, -.04), (0, -.78, .12), (.12, -.24, .08),
                    (0, -.22, .19), (.11, -.2, -.08), (.06, -.1, .08))
                    .Banded(Trim, -.62, -.56),
                Piston(.034, (0, -.16, -.13), (0, -.82, -.09))).Turned(pitch: -23)));

    /// <summary>
    /// The last shell reaches -1.12, some .3 below the knee joint at -.82, and so covers the knee
    /// from the front. It belongs to the thigh and does not turn with the shin.
    /// </summary>
    private Solid Thighs() => m_Leg.Upper.Pair(
        Frame.Loft((-.8, .14, .16), (0, .18, .24)),
        Paint.Shell((.08, -.7, .12), (.09, -.64, -.1), (.18, -.2, .17), (.17, -.16, -.22),
            (.07, -.22, .3), (.13, .12, .14), (.12, .14, -.12))
            .Banded(Trim, -.42, -.33, along: (0, 1, -.6)).Right(0, -.06, Lens(.06, Trim)).Front(0, -.42, Vents(3, .07)),
        Trim.Shell((.08, -.62, .1), (.04, -.58, .2), (.09, -.82, .06), (.06, -.86, .19), (0, -1.12, .12)));

    private Solid Pelvis() => Hips.Holds(
        Frame.Loft((-.2, .2, .24), (.02, .4, .34), (.14, .3, .28)),
        Pivot(.12, .5).At(0, -.08, 0),
        Steel.Hoop(.27, .04, .06).Turned(pitch: 10).At(0, .15, 0),
        Trim.Shell((0, -.34, .2), (.04, -.26, .08), (.13, .08, .2), (0, .06, .31), (.15, .1, .08))
            .Front(0, -.02, Bolt(.035, Glow)),
        Frame.Block(.3, .2, .18).Back(0, 0, Grille(2, .14)).At(0, 0, -.22),
        Paint.Fin(.06, .025, (-.1, .08), (-.4, .1), (-.92, -.3), (-.36, -.12)).Banded(Trim, .72, 1, along: (0, 0, -1))
            .Turned(yaw: -16).At(.12, .04, -.04).BothSides());

    /// <summary>
    /// The discs are .064 high and set .095 apart, so the glowing core shows through gaps of .031.
    /// </summary>
    private Solid Spine() => Solid.Of(
        Hips.Holds(
            Glow.Cylinder(.075, .42).At(0, .33, 0),
            Frame.Loft((-.032, .2, .2), (.032, .26, .24)).Repeated(4, (0, .095, 0)).At(0, .33, 0),
            Piston(.028, (.15, .12, -.08), (.2, .6, -.06)).BothSides()),
        Chest.Holds(
            Frame.Loft((0, .28, .26), (.3, .56, .38, .03), (.56, .6, .34, .04)).Front(0, .42, Lens(.06)),
            Ribs(3, (.08, .39, .32, .012), step: (.09, .1, .04)),
            Steel.Fin(.05, .02, (0, -.04), (-.14, .02), (-.02, .05)).Repeated(3, (0, .11, -.02)).At(0, .1, -.13),
            Steel.Cylinder(.07, .2).Turned(pitch: 14).At(0, .62, .13)));

    /// <summary>
    /// The collar ends at .64, just under the head's joint, which is .68 above the chest.
    /// </summary>
    private Solid Fairing() => Solid.Of(
        Chest.Holds(
            Paint.Shell((.06, .04, .22), (.2, .08, -.06), (.06, .3, .54), (.3, .36, .3),
                (.38, .34, -.14), (.36, .58, .18), (.3, .6, -.18), (.1, .56, .32))
                .Banded(Trim, -.065, .065, along: (1, 0, 0)).Front(0, .42, Lamp(.03, .13)).Back(0, .3, Vents(3, .2)),
            Frame.Loft((.57, .36, .34, .08), (.64, .3, .28, .08))),
        Chest.Pair(
            Trim.Hull((.2, .1, .2), (.24, .1, -.02), (.33, .32, .34), (.42, .34, .22), (.42, .32, -.06), (.24, .3, .3))
                .Front(.33, .25, Vents(2, .07, .04)),
            Glow.Pipe(.014, (.11, .33, .5), (.29, .385, .31)),
            Trim.Fin(.05, .02, (.28, .56), (.06, .7), (-.22, .82), (-.16, .56)).Turned(roll: -8).At(.16, .02, 0)));

    /// <summary>
    /// The shoulders are uneven: both get a pad, but Left.Holds hangs the two scales on the left
    /// alone. They are drawn for positive x and mirrored to suit that side.
    /// </summary>
    private Solid Shoulders()
    {
        var scale = Paint.Crest(.05, .02, (.2, .1), (.23, -.12), (0, -.32)).Edged(Trim).Turned(-16, 90);
        return Solid.Of(
            Chest.Pair(Pivot(.12, .3).At(.48, .42, .06)),
            m_Pad.Pair(Paint.Hull(
                    (-.12, .2, .13), (-.12, .2, -.15), (-.1, .02, .2), (-.1, .02, -.2), (.16, -.02, .19), (.16, -.02, -.19),
                    (.36, .16, .05), (.38, .2, -.16))
                .Banded(Trim, .17, .24, along: (1, 0, 0)).Front(.02, .08, Lamp(.1, .02))),
            m_Pad.Left.Holds(Solid.Of(scale.At(.22, -.02, 0), scale.Scaled(.85).At(.25, -.22, 0)).Mirrored()));
    }

    /// <summary>
    /// The lengths are fixed to suit an upper arm of .62 and a forearm of .66. The cuff at -.6
    /// closes the forearm just above the wrist, because the hand is a part of its own.
    /// </summary>
    private Solid Arms() => Solid.Of(
        m_Arm.Upper.Pair(
            Frame.Loft((-.6, .1, .11), (0, .13, .15)),
            Trim.Loft((-.48, .15, .17), (-.24, .2, .22), (-.15, .17, .19)).Seamed(-.38)),
        m_Arm.Lower.Pair(
            Pivot(.088, .18, Glow),
            Paint.Loft((-.58, .14, .15), (-.22, .23, .26, -.01), (-.09, .17, .18)).Banded(Trim, -.5, -.44)
                .Right(0, -.3, Lamp(.025, .12)),
            Frame.Cylinder(.088, .07).At(0, -.6, 0),
            Trim.Fin(.05, .02, (-.08, -.42), (-.19, -.16), (-.17, .2), (-.08, -.08))));
}

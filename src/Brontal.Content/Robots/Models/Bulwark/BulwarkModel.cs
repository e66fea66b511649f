/*
 * Sets up the guard's skeleton and draws the solids that ride on it. The constructor gives the
 * joints as points in the space of the whole model, while the drawing methods work in the space of
 * the bone they hang a solid on, with that bone's joint as origin. DrawParts gathers the results
 * under part names, including the head and gear drawn elsewhere in the class. Bone lengths and
 * joint heights are thus repeated in the shapes, and the two must be changed together.
 */
using static Brontal.Content.Fittings;

namespace Brontal.Content;

/// <summary>The guard: a walking keep with a furnace for a belly and battlements for shoulders, behind a tower shield.</summary>
public sealed partial class BulwarkModel : RobotModel
{
    private readonly Limb m_Leg, m_Arm;
    private readonly Bone m_Pad, m_Shield, m_Hammer;

    /// <summary>
    /// Trunk bones come first, then the limbs hung on them, then what the hands hold, because each
    /// step needs the bones made before it.
    /// </summary>
    public BulwarkModel()
        : base(hips: (0, 1.42, -.05), chest: (0, 1.85, -.05), head: (0, 2.68, .26))
    {
        // Thigh and shin reach 1.08 together, while hip and ankle lie about 1.04 apart, so the leg
        // stands almost straight. Moving the hip or ankle further apart than the two lengths would
        // leave the leg unable to reach. The knee value is the way the joint bends, here ahead and
        // slightly out.
        m_Leg = Skeleton.Legs(
            Hips, hip: (.44, 1.3, -.05), thigh: .5, shin: .58, ankle: (.72, .3, -.1), knee: (.3, 0, 1), splay: 16);
        // The reach is 1.3 and the wrist lies about 1.09 from the shoulder, so the arm has slack
        // to bend. The elbow points back and down.
        m_Arm = Skeleton.Arms(
            Chest, shoulder: (1.04, 2.6, -.05), upperArm: .62, forearm: .68, wrist: (1.36, 1.72, .5), elbow: (.4, -.4, -1));
        // The pads hang on the chest and not on the arms, so a raised arm does not carry them
        // along; poses that want them to move must turn m_Pad themselves.
        m_Pad = Skeleton.Pair("Pad", Chest, (1.02, 2.68, -.05), roll: -8);
        // The shield goes to the left hand and the hammer, below, to the right.
        m_Shield = Skeleton.Held("HandShield", m_Arm.End.Left, (0, -.3, 0), pitch: 90);
        m_Hammer = Skeleton.Held("HandHammer", m_Arm.End, (0, -.32, 0));
    }

    /// <summary>
    /// The shield is drawn twice, once held by its bone and once loose for Display. Weapon is a
    /// method and not a constructor, so its result is adjusted using a with expression. The
    /// displayed hammer is thickened by 1.25 across the shaft but keeps its length, and is yawed
    /// before it is rolled.
    /// </summary>
    protected override RobotPart[] DrawParts() =>
    [
        new("feet", Feet()),
        new("shins", Greaves()),
        new("thighs", Thighs()),
        new("hips", Skirt()),
        new("core", Furnace()),
        new("chest", Vault()),
        new("shoulders", Ramparts()),
        new("arms", Arms()),
        new("hands", m_Arm.End.Pair(Fist(Paint).Scaled(1.6, 1.45, 1.45))),
        new("head", Bunker()),
        new("shield", m_Shield.Holds(Shield())) { Display = Shield() },
        Weapon("weapon", m_Hammer, Hammer()) with { Display = Hammer().Scaled(1.25, 1, 1.25).Turned(yaw: -50).Turned(roll: 35) },
    ];

    /// <summary>
    /// The ankle is .3 above the ground and the sole lies at -.3, so the foot stands exactly on
    /// zero. Change one and the robot floats or sinks.
    /// </summary>
    private Solid Feet() => m_Leg.End.Pair(
        Pivot(.14, .56),
        Frame.Loft((-.3, .7, .88, .03), (-.2, .68, .86, .03)),
        Paint.Loft((-.21, .64, .86, .05), (-.08, .6, .76, .03), (.04, .44, .46)).Back(0, -.14, Hazard(3, .08, Glow)),
        Trim.Shell((.36, -.3, .3), (.36, -.3, .54), (.24, -.3, .68), (.22, -.17, .64),
            (.33, -.16, .5), (.24, 0, .38), (.3, -.04, .26))
            .Banded(Frame, -.3, -.25).Top(0, .51, Vents(3, .3, .07)),
        Piston(.06, (.26, -.02, -.16), (.42, -.25, -.24)),
        Steel.Cylinder(.1, .07).At(.42, -.265, -.24));

    /// <summary>
    /// Limb solids run down from their joint along negative y. With a shin of .58 the armour stops
    /// at -.54, just short of the ankle; the thighs and arms follow the same rule.
    /// </summary>
    private Solid Greaves() => m_Leg.Lower.Pair(
        Pivot(.17, .46),
        Paint.Loft((-.54, .62, .62), (-.42, .6, .62), (-.2, .54, .58), (-.08, .42, .44))
            .Banded(Trim, -.54, -.46).Back(0, -.3, Vents(3, .24)).Right(0, -.3, Lens(.055)),
        Trim.Crest(.14, .04, (.1, .2), (.22, .06), (.2, -.22), (0, -.42)).Front(0, -.04, Lamp(.16, .04)).Turned(pitch: -6)
            .At(0, -.02, .3));

    private Solid Thighs() => m_Leg.Upper.Pair(
        Pivot(.19, .34),
        Frame.Loft((-.48, .3, .32), (0, .34, .36)),
        Trim.Loft((-.4, .44, .46), (-.22, .5, .52), (-.1, .44, .46)).Seamed(-.31).Front(0, -.2, Vents(1, .2)),
        Piston(.055, (.11, -.04, -.28), (.11, -.48, -.24)).BothSides());

    private Solid Skirt()
    {
        var upper = Paint.Crest(.08, .025, (.24, 0), (.28, -.3), (.2, -.36)).Front(.15, -.08, Bolt(.03))
            .Front(-.15, -.08, Bolt(.03));
        // The plate is tilted about its upper edge first, then yawed and moved to its place on the
        // waist. Yawing first would tilt each plate in the wrong direction. The three yaws of 40,
        // 98 and 166 cover front, flank and back of one side, and Pair supplies the other three.
        var tasset = (upper + Trim.Crest(.06, .02, (.24, -.2), (.26, -.48), (.16, -.56)).At(0, 0, -.045)).Turned(pitch: -24);
        return Solid.Of(
            Hips.Holds(
                Frame.Loft((-.26, .44, .5), (0, .98, .76), (.16, 1.04, .8)),
                Steel.Loft(.26, (.04, 1.26, .96), (.2, 1.22, .94)),
                Trim.Crest(.12, .035, (.17, .24), (.22, .1), (.17, -.42), (0, -.6)).Banded(Paint, -.4, -.2)
                    .Front(0, .06, Lens(.06, Frame)).Turned(pitch: -8).At(0, 0, .52)),
            Hips.Pair(
                tasset.Turned(yaw: 40).At(.46, .1, .37), tasset.Turned(yaw: 98).At(.63, .1, -.08),
                tasset.Turned(yaw: 166).At(.28, .1, -.45)));
    }

    /// <summary>
    /// The belly is split between two bones. The hips' part rises to 1.42 + .5 = 1.92 and the
    /// chest's begins at 1.85 - .12 = 1.73, so they overlap by .19 and the waist can bend without a
    /// gap. In the furnace door the bars sit at z .105, just ahead of the fire, whose front is at
    /// .08. The chimneys' glow is .105 in radius and fits inside the .11 mouth.
    /// </summary>
    private Solid Furnace() => Solid.Of(
        Hips.Holds(Frame.Loft(.28, (.18, .9, .72), (.5, 1.04, .8))),
        Chest.Holds(
            Frame.Loft(.26, (-.12, 1.04, .84), (.4, 1.36, 1), (.84, 1.24, .8, -.04)).Front(0, .58, Grille(3, .4, .08)),
            Ribs(2, (.19, 1.27, .98), step: (.11, .16, .05)),
            Solid.Of(
                Steel.Lathe((-.2, .36), (.1, .36), (.15, .32), (.15, .27), (.06, .26)).Forward(),
                Glow.Cylinder(.26, .16).Forward(),
                Frame.Box(.05, .54, .05).Repeated(4, (.115, 0, 0)).At(0, 0, .105)).Scaled(1.15, .8, 1).At(0, .04, .45)),
        Chest.Pair(
            Steel.Pipe(.05, (.36, .02, .48), (.56, -.02, .36), (.63, .02, 0), (.5, .1, -.5)),
            Frame.Lathe((.02, .12), (.12, .19), (.8, .19), (.9, .13)).Banded(Glow, .3, .35).Banded(Glow, .42, .47)
                .At(.36, 0, -.62),
            Steel.Lathe((.88, .11), (1.42, .11), (1.46, .15), (1.62, .15), (1.62, .11), (1.5, .1)).Banded(Frame, 1.2, 1.3)
                .At(.36, 0, -.62),
            Glow.Cylinder(.105, .04).At(.36, 1.6, -.62)));

    /// <summary>
    /// Loft sections read as height, width, depth, then offsets in z and x. The breast halves use
    /// the last one, about .56 to .6, to stand clear of the middle before Pair mirrors them.
    /// </summary>
    private Solid Vault() => Solid.Of(
        Chest.Holds(
            Trim.Shell((.2, .32, .64), (.34, .5, .7), (.36, .74, .66), (0, .52, .8), (0, .78, .73), (.36, .74, .3), (.3, .32, .3))
                .Banded(Paint, .42, .7).Front(.18, .6, Bolt(.04)).Front(-.18, .6, Bolt(.04)),
            Paint.Loft((.7, .9, .3, -.24), (1.14, .92, .44, -.16), (1.32, .7, .26, -.18)).Front(0, 1.22, Vents(2, .36)),
            Paint.Loft((.1, .3, .2, -.5), (.8, .34, .24, -.5)).Back(0, .5, Vents(5, .16, .07))),
        Chest.Pair(
            Paint.Loft((.2, .28, .9, 0, .56), (.46, .5, 1.24, .03, .58), (.8, .52, 1.2, .02, .6), (1.02, .42, .84, -.04, .58))
                .Seamed(.47).Front(.59, .64, Grille(2, .2, .07)).Front(.59, .9, Hazard(3, .08)),
            Trim.Fin(.11, .03, (.62, .72), (.56, .98), (.24, 1.2), (-.3, 1.28), (-.3, .72)).At(.39, 0, 0)));

    private Solid Ramparts()
    {
        // Repeated centres its copies, so the outer row lies at z -.33, 0 and .33 and the inner
        // one at -.36 and .36. That leaves the middle of the inner row free for the hatch and its
        // lens. The blocks start at .46, sunk .02 into the steel rim.
        var merlon = Trim.Box(.2, .2, .21);
        // The pivot sits .75 above the chest joint, 1.85 + .75 = 2.6, which is the shoulder height
        // given in the constructor.
        return Solid.Of(
            Chest.Pair(Pivot(.24, .44).At(.98, .75, 0)),
            m_Pad.Pair(
                Paint.Loft((-.06, .7, .86), (.06, .8, .98), (.42, .74, .9)).Banded(Trim, -.06, .04)
                    .Front(0, .23, Lamp(.05, .17)).Front(.15, .23, Lamp(.03, .1)).Front(-.15, .23, Lamp(.03, .1))
                    .Back(0, .23, Vents(3, .3, .07)).Right(0, .24, Lens(.08)).At(.14, 0, 0),
                Steel.Loft(.14, (.4, .8, .96, 0, .14), (.48, .84, 1, 0, .14)),
                merlon.Repeated(3, (0, 0, .33)).At(.41, .56, 0),
                merlon.Repeated(2, (0, 0, .72)).At(.08, .56, 0),
                Frame.Box(.5, .04, .56).Top(0, 0, Lens(.12, Frame)).At(.08, .48, 0),
                Paint.Crest(.08, .025, (.34, .04), (.32, -.2), (.2, -.3)).Turned(-12, 90).At(.47, -.04, 0)));
    }

    private Solid Arms() => Solid.Of(
        m_Arm.Upper.Pair(Frame.Loft((-.6, .28, .3), (0, .32, .34)), Trim.Loft((-.48, .38, .4), (-.2, .42, .44)).Seamed(-.38)),
        m_Arm.Lower.Pair(
            Pivot(.18, .4, Glow),
            Paint.Loft((-.66, .46, .48), (-.52, .52, .54), (-.22, .48, .52, -.02), (-.1, .36, .38))
                .Banded(Trim, -.66, -.55).Front(0, -.36, Vents(3, .22)).Right(0, -.36, Hatch(Steel, .24, .22))));
}

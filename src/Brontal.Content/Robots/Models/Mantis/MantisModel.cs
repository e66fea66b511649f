/*
 * Lays out the mantis's skeleton and draws the solids that hang on it. The constructor makes the
 * bones, parents before children, after the base class has made hips, chest and head. DrawParts
 * runs later, when the parts are first asked for, and joins the solids of the helpers below it,
 * each drawn in the space of the bone that holds it. The motions turn the same bones, so a piece
 * that must move on its own needs its own bone.
 */
using static Brontal.Content.Fittings;

namespace Brontal.Content;

/// <summary>The hunter: an upright thorax on four spiked legs, with a venom-lit abdomen and two folded scythes.</summary>
public sealed partial class MantisModel : RobotModel
{
    /// <summary>
    /// One Limb stands for a left and right pair with upper, lower and end bones; the two leg limbs
    /// together make four legs.
    /// </summary>
    private readonly Limb m_Foreleg, m_HindLeg, m_Arm;
    private readonly Bone m_Abdomen, m_Sting, m_Pad, m_Jaw, m_Feeler, m_Case, m_Wing, m_Scythe;

    /// <summary>
    /// Joints are given in the robot's space at rest, not relative to their parents: the head's
    /// 3.32 is its height above the floor, and 1.02 above the chest.
    /// </summary>
    public MantisModel()
        : base(hips: (0, 1.42, -.05), chest: (0, 2.3, .04), head: (0, 3.32, .26))
    {
        // Hip to ankle is about 1.2, well under the 1.9 of thigh plus shin, so the knee stays
        // bent. An ankle further away than that sum would be out of the leg's reach.
        m_Foreleg = Skeleton.Legs(
            Hips, (.36, 1.32, .2), thigh: .76, shin: 1.14, ankle: (1.2, .58, .62), knee: (1, 1, .5), splay: 64, "Fore");
        m_HindLeg = Skeleton.Legs(
            Hips, (.36, 1.32, -.3), thigh: .84, shin: 1.28, ankle: (1.04, .58, -.88), knee: (1, 1, -.8), splay: 128, "Hind");
        // The wrist is only about .73 from the shoulder while the arm measures 1.5, which keeps it
        // folded at rest.
        m_Arm = Skeleton.Arms(
            Chest, shoulder: (.56, 3, .12), upperArm: .68, forearm: .82, wrist: (.82, 3.22, .76), elbow: (.25, -1, -.1));
        // At -84 degrees the bone's own y axis points almost straight back, so the segments that
        // are stacked along y trail behind the hips.
        m_Abdomen = Skeleton.Single("Abdomen", Hips, (0, 1.48, -.4), pitch: -84);
        // This joint lies .74 along the abdomen bone: from (1.48, -.4) in y and z, -84 degrees
        // leads to (1.56, -1.14). Change the abdomen's place or pitch and this spot has to follow.
        m_Sting = Skeleton.Single("Sting", m_Abdomen, (0, 1.56, -1.14), pitch: -48);
        m_Pad = Skeleton.Guards("Pad", m_Arm);
        m_Jaw = Skeleton.Pair("Jaw", Head, (.1, 3.36, .52));
        m_Feeler = Skeleton.Pair("Feeler", Head, (.08, 3.72, .4), roll: -18);
        m_Case = Skeleton.Pair("Case", Chest, (.2, 3.04, -.28), pitch: 26, yaw: 12, roll: 24);
        m_Wing = Skeleton.Pair("Wing", Chest, (.16, 2.94, -.24), pitch: 22, yaw: 8, roll: 22);
        // The spot repeats the wrist given to Skeleton.Arms above. The two must change together,
        // or the scythe comes away from the arm.
        m_Scythe = Skeleton.Pair("HandScythe", m_Arm.End, (.82, 3.22, .76), yaw: 44);
    }

    /// <summary>
    /// There is no part for hands, since the arms end in scythes. The icons of shins and thighs
    /// draw the foreleg pair alone, while the parts cover all four legs.
    /// </summary>
    protected override RobotPart[] DrawParts() =>
    [
        new("feet", EachLeg(leg => leg.End.Pair(Spike()))) { Display = Spike().Turned(yaw: -50).Repeated(2, (.42, 0, 0)) },
        new("shins", EachLeg(Shin)) { Display = Shin(m_Foreleg).Turned(yaw: 12) },
        new("thighs", EachLeg(Thigh)) { Display = Thigh(m_Foreleg).Turned(yaw: 12) },
        new("hips", Hub()),
        new("abdomen", Abdomen()) { Display = Abdomen().Turned(yaw: -50) },
        new("core", Core()),
        new("chest", Thorax()),
        new("shoulders", Shoulders()),
        new("arms", Arms()),
        new("head", HunterHead()),
        new("pack", WingCases()) { Display = WingCases().Turned(yaw: 200) },
        new("weapon", m_Scythe.Pair(Scythe())) { Display = Scythe().Turned(yaw: 90).At(.2, 0, 0).BothSides().Turned(yaw: 15) },
    ];

    protected override Solid Palm => Steel.Spike((-.12, 0, 0), (0, .1, .1));

    /// <summary>
    /// The tip ends .03 above the floor: with the ankle at .58 it lies at -.55. The finished foot
    /// reaches -.58, so it hides this one.
    /// </summary>
    protected override Solid Sole(float ankleHeight) => Steel.Spike((.03 - ankleHeight, 0, 0), (0, .06, .06));

    /// <summary>
    /// The tip at -.58 touches the floor because both ankles rest at a height of .58. A leg with
    /// another ankle height would need a spike of another length.
    /// </summary>
    private static Solid Spike() => Solid.Of(
        Pivot(.1, .19, Glow),
        Trim.Loft((-.3, .14, .18, .02), (-.14, .2, .26, .02), (-.05, .15, .18)).Banded(Paint, -.3, -.22),
        Steel.Spike((-.58, 0, 0), (-.42, .1, .14, .025), (-.26, .15, .2, .02)),
        Steel.Spike((-.34, 0, 0, -.24), (-.14, .07, .12, -.1)));

    private static Solid Shin(Limb leg)
    {
        // The end bone's offset from the knee is the shin's length, 1.14 in front and 1.28 behind.
        // Heights written with length keep to the ankle and plain ones to the knee, so one drawing
        // fits both legs.
        var length = leg.End.Local.Position.Length();
        return leg.Lower.Pair(
            Pivot(.12, .24, Glow),
            Frame.Loft((-length, .09, .11), (0, .12, .14)),
            Paint.Shell((.06, .14 - length, .05), (0, .06 - length, .14), (.16, -.3, .06),
                (0, -.26, .3), (.12, -.26, -.1), (.1, .04, .12), (0, .36, .16))
                .Banded(Trim, -.02, .4).Banded(Glow, -.52, -.49, along: (0, 1, -.7))
                .Banded(Frame, -.72, -.62, along: (0, 1, -.7)),
            Piston(.03, (0, -.24, -.12), (0, .04 - length, -.08)),
            Steel.Fin(.035, .014, (-.02, 0), (.14, .16), (-.02, .14)).Repeated(2, (0, .2, .038)).At(0, .34 - length, .17));
    }

    /// <summary>
    /// The frame runs the thigh's full length, but the armour stops at -.66, which leaves .1 of the
    /// foreleg's thigh bare and .18 of the hind leg's.
    /// </summary>
    private static Solid Thigh(Limb leg) => leg.Upper.Pair(
        Frame.Ball(.15),
        Frame.Loft((-leg.Lower.Local.Position.Length(), .12, .13), (0, .14, .16)),
        Trim.Loft((-.66, .16, .17, .02), (-.32, .27, .3, .02), (-.14, .2, .22)).Banded(Paint, -.56, -.32)
            .Flanks(.02, -.42, Vents(2, .1)),
        Piston(.034, (0, -.1, -.16), (0, -.72, -.1)));

    /// <summary>
    /// The drawing is made once per limb, not copied, because the lengths differ between fore and
    /// hind legs.
    /// </summary>
    private Solid EachLeg(Func<Limb, Solid> draw) => draw(m_Foreleg) + draw(m_HindLeg);

    private Solid Hub() => Hips.Holds(
        Frame.Lathe((-.4, .14), (-.26, .36), (0, .42), (.18, .3)).Banded(Glow, -.33, -.29),
        Paint.Loft(.3, (.04, .86, .9), (.16, .74, .8), (.3, .4, .44)).Banded(Trim, .04, .09).Banded(Frame, .25, .3)
            .Flanks(0, .2, Grille(1, .18)),
        Paint.Shell((0, -.48, .5), (.1, -.24, .32), (.2, .08, .42), (0, .02, .62), (.12, .24, .26), (0, .24, .36))
            .Banded(Trim, -.5, -.24).Front(0, -.06, Lamp(.03, .12)));

    private Solid Abdomen()
    {
        // The light runs from .2 to .32, past the paint's top at .25 and into the next segment,
        // which starts at .27, so it shows in the gap. Scaling leaves y alone to keep that
        // spacing.
        static Solid Segment(double size) => Solid.Of(
            Paint.Loft(.3, (0, .56, .46), (.14, .72, .6), (.25, .7, .58)).Banded(Trim, .14, .4, along: (0, 0, -1)),
            Glow.Loft(.3, (.2, .58, .48), (.32, .54, .44)),
            Trim.Fin(.06, .025, (.26, .04), (.46, .3), (.26, .24))).Scaled(size, 1, size);

        // The third segment starts at .52 and its paint ends near .77, past the sting's joint at
        // .74, so the joint is covered when the sting turns.
        return Solid.Of(
            m_Abdomen.Holds(Segment(.8), Segment(1).At(0, .27, 0), Segment(1.02).Turned(pitch: 14).At(0, .52, 0)),
            m_Sting.Holds(
                Segment(.88), Segment(.64).Turned(pitch: 12).At(0, .26, 0),
                Steel.Spike((.5, .3, .28, .06), (.74, .13, .13, .16), (.96, 0, 0, .36))));
    }

    /// <summary>
    /// The waist is drawn on two bones. The hips' frame reaches .92 while the chest starts .88
    /// above the hips, and this overlap bridges the joint between them.
    /// </summary>
    private Solid Core() => Solid.Of(
        Hips.Holds(
            Frame.Loft((.22, .28, .28), (.92, .26, .26, .08)),
            Trim.Shell((0, -.08, .22), (.17, .02, .1), (.2, .12, .1), (0, .06, .25), (.17, .1, -.14), (.13, 0, -.12))
                .Repeated(3, (0, .18, .022)).At(0, .56, .04),
            Glow.Pipe(.022, (.17, .26, -.1), (.22, .56, -.08), (.2, .92, 0)).BothSides()),
        Chest.Holds(
            Frame.Loft((-.04, .32, .3), (.5, .66, .44, .04), (.82, .6, .36, .06)),
            Ribs(3, (.14, .47, .38, .014), step: (.09, .14, .04)),
            Steel.Crest(.1, .025, (0, .52), (.16, .3), (0, .02)).Turned(pitch: 10).At(0, 0, .22),
            Glow.Shell((0, .44, .36), (.095, .29, .32), (0, .29, .41), (0, .1, .29), (0, .3, .25)),
            Frame.Pipe(.1, (0, .78, .08), (0, 1.08, .24))));

    /// <summary>
    /// Holds takes the pieces on the middle line; Pair takes pieces drawn on the side of positive x
    /// and gives them to both sides.
    /// </summary>
    private Solid Thorax() => Solid.Of(
        Chest.Holds(
            Paint.Shell((.1, .06, -.18), (.3, .6, -.2), (0, .56, -.36), (.22, .96, -.12),
                (0, 1.04, -.2), (.28, .8, .04), (.16, .1, 0)),
            Trim.Fin(.05, .02, (0, -.08), (-.2, .14), (0, .08)).Repeated(2, (0, .2, -.07)).At(0, .3, -.25)),
        Chest.Pair(
            Paint.Hull((.02, .56, .42), (.18, .36, .35), (.42, .56, .28), (.44, .82, .2),
                (.1, .84, .28), (.44, .8, -.12), (.38, .44, -.12), (.02, .7, .4))
                .Banded(Trim, .76, .8, along: (-.25, 1, 0)).Front(.25, .6, Vents(3, .13, .045)),
            Trim.Hull((.17, .32, .3), (.36, .46, .2), (.36, .42, -.1), (.27, .2, .16), (.25, .2, -.1), (.12, .14, .23)),
            Trim.Spike((.8, .12, .22, 0, .26), (1.02, .07, .12, -.04, .34), (1.24, 0, 0, -.12, .36))));

    /// <summary>
    /// The pivots belong to the chest, so they stay put while the pads move. Their height and depth
    /// of .7 and .08 are the shoulder joint's offset from the chest, and their x is .06 further in.
    /// </summary>
    private Solid Shoulders() => Solid.Of(
        Chest.Pair(Pivot(.13, .24).At(.5, .7, .08)),
        m_Pad.Pair(
            Paint.Hull((-.14, .2, .14), (-.14, .2, -.18), (-.08, .02, .22), (-.08, -.04, -.24),
                (.22, -.04, .14), (.22, -.08, -.2), (.16, .26, 0), (.4, .2, -.06))
                .Banded(Glow, .19, .215, along: (1, .4, 0)),
            Trim.Spike((0, .2, .2), (.26, .1, .12, -.02, .02), (.54, 0, 0, -.08, -.06)).Turned(roll: -40).At(.2, .16, -.04),
            Trim.Spike((0, .13, .14), (.28, 0, 0, -.05)).Turned(roll: -12).At(.04, .2, -.02)));

    /// <summary>
    /// Unlike the legs, the arms are drawn with fixed lengths, to suit an upper arm of .68 and a
    /// forearm of .82. Change those in the constructor and these have to be redrawn.
    /// </summary>
    private Solid Arms() => Solid.Of(
        m_Arm.Upper.Pair(
            Frame.Loft((-.66, .11, .12), (0, .14, .15)),
            Trim.Loft((-.56, .14, .16), (-.3, .21, .24), (-.16, .17, .19)).Seamed(-.42)),
        m_Arm.Lower.Pair(
            Pivot(.1, .2, Glow),
            Paint.Shell((.07, -.76, .07), (.07, -.76, -.08), (.14, -.36, .1), (.13, -.34, -.14),
                (0, -.34, -.22), (.08, -.08, .06), (0, .26, -.1))
                .Banded(Trim, 0, .3).Flanks(-.02, -.5, Lamp(.025, .16)),
            Steel.Fin(.035, .014, (.02, .06), (-.16, -.08), (.02, -.07)).Repeated(3, (0, .13, -.04)).At(0, -.52, -.15)),
        m_Arm.End.Pair(Frame.Ball(.1)));
}

/*
 * Sets up the robot's bones and draws its body, from the feet to the fists. The constructor places
 * the bones in the robot's own space; the drawing methods then build solids in the space of the
 * bone that carries them, where y 0 is the joint and a limb hangs down along negative y. DrawParts
 * gathers the results into named parts and needs the bone fields to be set by then. Limb lengths
 * in the constructor and heights in the drawings must therefore change together: the shin is .72
 * long, and its armour reaches down to -.66.
 */
using static Brontal.Content.Fittings;

namespace Brontal.Content;

/// <summary>
/// The siege giant: a hunched, horned hulk in black and gold, with a red star in its chest and fists like rams.
/// </summary>
public sealed partial class BrontalModel : RobotModel
{
    /// <summary>
    /// These hold the right-hand limbs and bones; the twins are reached through Left.
    /// </summary>
    private readonly Limb m_Leg, m_Arm;
    private readonly Bone m_Pad, m_Jaw, m_Turret, m_Barrel;

    /// <summary>
    /// The order matters: a bone needs its parent made first, so the guards follow the arms and the
    /// barrels follow the turrets.
    /// </summary>
    public BrontalModel()
        : base(hips: (0, 1.72, -.25), chest: (0, 2.15, -.2), head: (0, 3.1, .54))
    {
        // The knee is a direction to bend in, not a place. Hip and ankle lie about 1.31 apart,
        // within the 1.4 that thigh and shin span; a longer reach makes Legs throw.
        m_Leg = Skeleton.Legs(
            Hips, hip: (.4, 1.6, -.25), thigh: .68, shin: .72, ankle: (.66, .32, -.32), knee: (.3, 0, 1), splay: 16);
        // Shoulder and wrist lie about 1.75 apart, against a span of 1.84, and the elbow bends
        // back and outward.
        m_Arm = Skeleton.Arms(
            Chest, shoulder: (1.06, 3.08, -.02), upperArm: .82, forearm: 1.02, wrist: (1.3, 1.4, .4), elbow: (.4, 0, -1));
        // The pads hang from the chest but have the upper arm as their leader, which is why the
        // arms must exist first.
        m_Pad = Skeleton.Guards("Pad", m_Arm, roll: -12);
        m_Jaw = Skeleton.Single("Jaw", Head, (0, 3.12, .6));
        m_Turret = Skeleton.Pair("Turret", Chest, (.78, 3.88, -.24), pitch: -9, yaw: 5);
        // The barrel shares its turret's place and angles, so the turret can aim while the barrel
        // slides on its own in recoil.
        m_Barrel = Skeleton.Pair("Barrel", m_Turret, (.78, 3.88, -.24), pitch: -9, yaw: 5);
    }

    /// <summary>
    /// The pack is drawn a second time for Display, turned round so that its back faces ahead.
    /// </summary>
    protected override RobotPart[] DrawParts() =>
    [
        new("feet", Feet()),
        new("shins", Shins()),
        new("thighs", Thighs()),
        new("hips", Pelvis()),
        new("core", Core()),
        new("chest", Hull()),
        new("shoulders", Shoulders()),
        new("arms", Forearms()),
        new("hands", Fists()),
        new("head", HornedHead()),
        new("pack", Stacks()) { Display = Stacks().Turned(yaw: 180) },
        new("weapon", Cannons()),
    ];

    private Solid Feet()
    {
        // The soles and claws reach down to -.32, and the ankle stands .32 high, so the feet rest
        // at height 0. The copies below keep a y scale of 1 for the same reason.
        var claw = Trim.Shell((.09, -.32, .3), (.085, -.08, .3), (.08, -.32, .56), (.05, -.14, .54), (0, -.32, .78));
        return m_Leg.End.Pair(
            Pivot(.15, .5, Glow),
            Frame.Loft((-.32, .62, .84, .04), (-.22, .62, .84, .04)),
            Paint.Loft((-.23, .6, .8, .04), (-.08, .56, .7, .04), (.06, .38, .4, .04)).Banded(Glow, -.2, -.175),
            claw, claw.Scaled(1, 1, .9).Turned(yaw: 14).At(.13, 0, 0).BothSides(), claw.Scaled(1.2, 1, .75).Turned(yaw: 180));
    }

    /// <summary>
    /// Bands and gilded edges come before the fittings in each chain, because a later band would
    /// also repaint any fitting within its heights.
    /// </summary>
    private Solid Shins() => m_Leg.Lower.Pair(
        Pivot(.18, .44, Glow),
        Paint.Loft((-.66, .58, .6), (-.52, .48, .5), (-.26, .58, .66, -.04), (-.1, .42, .46))
            .Banded(Trim, -.66, -.58).Back(0, -.38, Grille(2, .2)).Front(0, -.46, Grille(2, .14, .05)),
        Paint.Crest(.18, .05, (0, .3), (.22, .08), (.19, -.16), (0, -.34)).Edged(Trim)
            .Front(0, 0, Trim.Spike((0, .17, .2), (.22, 0, 0, -.08)).Forward()).At(0, 0, .27));

    /// <summary>
    /// The lamp goes on the outer side, at a height the armour covers; Right throws where it finds
    /// no surface.
    /// </summary>
    private Solid Thighs() => m_Leg.Upper.Pair(
        Pivot(.19, .32),
        Frame.Loft((-.66, .28, .3), (0, .32, .34)),
        Paint.Loft((-.54, .4, .44), (-.28, .54, .58), (-.08, .46, .5)).Banded(Trim, -.42, -.36).Right(0, -.2, Lamp(.18, .03)),
        Piston(.06, (0, -.1, -.3), (0, -.64, -.22)));

    /// <summary>
    /// A crest is given by its right half, from top to bottom. A half that starts off the middle
    /// line gets a flat top: here (.24, .24) makes an edge .48 wide, and four points become seven.
    /// Pitch acts before yaw, so -18 with 180 and -34 with 90 swing the lower edge away from the
    /// body, at the back and at the sides.
    /// </summary>
    private Solid Pelvis() => Solid.Of(
        Hips.Holds(
            Frame.Loft((-.26, .38, .44), (.04, .82, .64), (.2, .76, .6)),
            Trim.Loft((.08, .92, .72), (.18, .9, .7)),
            Paint.Crest(.16, .05, (.24, .24), (.28, .04), (.15, -.44), (0, -.6)).Edged(Trim)
                .Front(0, -.04, Glow.Crest(.04, .015, (0, .13), (.08, 0), (0, -.24))).Turned(pitch: -8).At(0, 0, .4),
            Paint.Crest(.1, .04, (.32, .12), (.3, -.26), (0, -.52)).Edged(Trim).Turned(-18, 180).At(0, 0, -.42)),
        Hips.Pair(Paint.Crest(.1, .035, (.24, .06), (.28, -.24), (0, -.46)).Edged(Trim).Turned(-34, 90).At(.52, .16, 0)));

    /// <summary>
    /// The glowing waist rises .56 above the hips, and the chest frame starts .47 above them, so
    /// they overlap by .09 at rest. Around copies only about the upright axis, so the star's spikes
    /// are first laid flat, turned into a ring of four diagonals, and then tipped up by the last
    /// Forward to face ahead.
    /// </summary>
    private Solid Core() => Solid.Of(
        Hips.Holds(
            Glow.Loft(.28, (.18, .56, .44), (.56, .66, .52, .04)),
            Frame.Loft((-.05, .66, .54), (.05, .76, .62)).Repeated(3, (0, .13, .02)).At(0, .37, .02)),
        Hips.Pair(Piston(.06, (.36, .14, .1), (.56, .8, .24))),
        Chest.Holds(
            Frame.Loft((.04, .8, .66, .04), (.6, 1.4, 1.04, .12), (1.2, 1.4, .9, .06)).Front(0, .9, Grille(3, .5, .08)),
            Ribs(3, (.16, .98, .79, .06), step: (.16, .15, .1)),
            Solid.Of(
                Frame.Cylinder(.3, .3).Forward().At(0, 0, -.12),
                Lens(.2, Trim),
                Trim.Spike((.27, .14, .12), (.46, 0, 0)).Forward().Turned(yaw: 45).Around(4).Forward()).Turned(pitch: 14)
                    .At(0, .42, .76)));

    /// <summary>
    /// The slanted direction makes the gold band climb outward: its lower edge lies at about .835
    /// where x is .3, and .935 where x is .8.
    /// </summary>
    private Solid Hull() => Solid.Of(
        Chest.Holds(
            Paint.Shell((.4, .3, -.46), (.7, 1.1, -.5), (.44, 1.5, -.3), (.36, 1.52, .2),
                (.3, 1.36, .56), (.6, 1.1, .4), (0, 1.62, 0), (0, .9, -.64))
                .Back(0, .4, Grille(2, .3)),
            Trim.Fin(.1, .04, (.2, 0), (-.14, .26), (-.12, -.04)).Repeated(2, (0, .12, -.28)).At(0, 1.46, .26),
            Paint.Crest(.14, .04, (.3, .16), (.22, -.04), (0, -.16)).Edged(Trim).Turned(pitch: 20).At(0, .02, .44)),
        Chest.Pair(
            Paint.Hull((.3, .3, .66), (.3, .76, .86), (.72, .86, .74), (.86, 1.16, .44), (.32, 1.12, .6),
                (.88, 1.16, -.34), (.8, .6, -.34), (.76, .5, .5), (.48, .16, 0))
                .Banded(Trim, .76, .85, along: (-.2, 1, 0)).Front(.54, .64, Grille(3, .2)),
            Trim.Hull((.3, .2, .62), (.32, .3, .68), (.78, .5, .52), (.8, .44, .44), (.52, .12, .3), (.5, .3, .2))));

    /// <summary>
    /// The pivot belongs to the chest, so it stays put when the pads lift. One horn serves three
    /// times: a large one leaning outward, and two at .66 of its size tipped ahead and behind.
    /// </summary>
    private Solid Shoulders()
    {
        var horn = Trim.Spike((0, .24, .26), (.24, .14, .16, 0, .03), (.5, 0, 0, 0, -.05));
        return Solid.Of(
            Chest.Pair(Pivot(.26, .4).At(1, .93, .18)),
            m_Pad.Pair(
                Paint.Loft(.28, (-.1, .8, .96), (.2, .84, 1), (.46, .5, .62)).Banded(Trim, -.1, 0).Banded(Glow, .03, .06)
                    .At(.14, .04, 0),
                Paint.Crest(.1, .035, (.36, .1), (.32, -.2), (0, -.38)).Edged(Trim).Turned(-16, 90).At(.5, -.08, 0),
                horn.Turned(roll: -30).At(.36, .36, 0),
                horn.Scaled(.66).Turned(40, 0, -20).At(.24, .36, .34),
                horn.Scaled(.66).Turned(-40, 0, -20).At(.24, .36, -.34)));
    }

    /// <summary>
    /// The plate gets its lens while it still faces ahead, and the yaw of 90 then carries both to
    /// the outer side.
    /// </summary>
    private Solid Forearms() => Solid.Of(
        m_Arm.Upper.Pair(
            Frame.Loft((-.8, .3, .32), (0, .36, .38)),
            Piston(.055, (0, -.2, .27), (0, -.8, .22)),
            Paint.Loft((-.66, .4, .44), (-.42, .48, .52), (-.24, .42, .46)).Banded(Trim, -.58, -.53)),
        m_Arm.Lower.Pair(
            Pivot(.21, .46, Glow),
            Paint.Loft(.26, (-.98, .66, .72), (-.8, .76, .84), (-.36, .7, .8, -.02), (-.12, .46, .5))
                .Banded(Trim, -.98, -.86).Banded(Glow, -.83, -.8).Front(0, -.56, Grille(4, .22, .07)),
            Paint.Crest(.14, .045, (0, .56), (.26, .1), (.28, -.3), (0, -.5)).Edged(Trim)
                .Front(0, -.08, Lens(.08, Trim)).Turned(yaw: 90).At(.37, -.42, -.02),
            Piston(.06, (.13, -.14, -.36), (.13, -.9, -.42)).BothSides()));

    private Solid Fists()
    {
        // Fingers are .15 thick and repeat every .16, which leaves a gap of .01 between them. The
        // outline hooks back on itself, so its points must stay in order round the edge, or the
        // plate throws.
        var finger = Solid.Of(
            Paint.Fin(.15, .03, (.24, -.4), (.22, -.64), (.12, -.72), (-.16, -.7), (-.2, -.44),
                (-.06, -.44), (-.04, -.52), (.06, -.5), (.06, -.4)),
            Trim.Spike((0, .17, .22), (.05, .15, .18), (.19, 0, 0)).Turned(pitch: 112).At(0, -.44, .21));
        // The hand is drawn with its back facing ahead, and the last yaw turns that outward. The
        // same turn takes the thumb, drawn at x -.32, to the front.
        return m_Arm.End.Pair(Solid.Of(
            Steel.Cylinder(.19, .16),
            Frame.Loft((-.46, .58, .32, .02), (-.06, .46, .36)),
            Paint.Crest(.14, .04, (.22, -.04), (.33, -.2), (.33, -.38)).Edged(Trim).Front(0, -.2, Lamp(.2, .04)).At(0, 0, .19),
            finger.Repeated(4, (.16, 0, 0)),
            Paint.Loft((-.54, .14, .16, -.1, -.32), (-.3, .18, .22, -.06, -.36), (-.12, .16, .2, 0, -.26))
                .Banded(Trim, -.54, -.44)).Turned(yaw: 90));
    }
}

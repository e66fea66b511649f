/*
 * Draws the strider's head, its back gear and its rifle for DrawParts. Ears and dish are held by
 * bones of their own because the motions turn them apart from head and chest. The rifle is
 * returned without a bone, so that DrawParts can both hang it on the hand and turn it for its
 * icon.
 */
using static Brontal.Content.Fittings;

namespace Brontal.Content;

public sealed partial class StriderModel
{
    private Solid LensHead()
    {
        // The barrel is drawn upright and laid forward later, so heights here become depth. The
        // rim climbs to .34 and folds back inside to .28, and the glowing lens sits in that
        // hollow, ending just short of the rim at .335.
        var barrel = Solid.Of(
            Trim.Lathe((-.3, .08), (-.2, .18), (0, .225), (.2, .225)).Seamed(.12),
            Frame.Lathe((.2, .2), (.34, .215), (.34, .16), (.28, .15)),
            Glow.Lathe((.28, .14), (.32, .12), (.335, .075)),
            Frame.Cylinder(.07, .04).At(0, .33, 0));
        // The small lit tube at x -.26 has no BothSides, so the head is lopsided on purpose of its
        // layout: keep that in mind when moving pieces to either side.
        return Solid.Of(
            Head.Holds(
                Frame.Cylinder(.075, .14),
                barrel.Forward().At(0, .23, .02),
                Paint.Shell((.1, .44, .5), (.22, .36, .34), (.25, .3, 0), (.1, .52, .12),
                    (.16, .34, -.22), (0, .5, -.44), (.08, .42, .46))
                    .Banded(Trim, -.035, .035, along: (1, 0, 0)),
                Paint.Fin(.05, .02, (.28, .06), (.1, .24), (-.12, .22), (-.04, .06)).Turned(roll: -20).At(.14, .04, 0)
                    .BothSides(),
                (Frame.Cylinder(.055, .2) + Glow.Cylinder(.035, .22)).Forward().At(-.26, .2, .22)),
            m_Ear.Pair(
                Pivot(.06, .06),
                Trim.Fin(.04, .016, (.05, 0), (.07, .24), (-.02, .66), (-.07, .2), (-.04, 0)).Banded(Paint, .4, .7)));
    }

    /// <summary>
    /// The chest's gear is mirrored as a whole, so an x written here lands on the other side. The
    /// piston's end at (.7, 1.12, -.54) becomes (-.7, 1.12, -.54), which is the dish joint's offset
    /// from the chest; move one and the other must follow.
    /// </summary>
    private Solid Mast() => Solid.Of(
        Chest.Holds(Solid.Of(
            Trim.Loft((.14, .3, .14, -.24), (.42, .56, .28, -.31), (.62, .5, .2, -.3)).Back(-.06, .3, Grille(2, .12)),
            Paint.Loft((.2, .14, .14), (.52, .2, .2), (.74, .13, .13)).Back(0, .42, Lamp(.025, .12)).Turned(roll: -28)
                .At(.12, .08, -.44),
            Piston(.044, (.45, .7, -.44), (.7, 1.12, -.54)),
            Solid.Of(
                Frame.Lathe((0, .06), (.24, .044)),
                Steel.Lathe((.24, .022), (.92, .012)).Banded(Glow, .82, .92),
                Trim.Box(.3, .03, .044).At(0, .44, 0), Trim.Box(.22, .03, .044).At(0, .56, 0),
                Trim.Box(.14, .03, .044).At(0, .68, 0))
                .Turned(-16, 0, 24).At(-.18, .54, -.36)).Mirrored()),
        m_Dish.Holds(
            Frame.Ball(.07),
            Solid.Of(
                Trim.Lathe((.03, .06), (.08, .17), (.15, .25), (.165, .235), (.11, .16), (.08, .04)).Banded(Paint, .13, .2),
                Steel.Lathe((.07, .03), (.3, .012)),
                Glow.Ball(.04).At(0, .31, 0)).Turned(pitch: 68)));

    /// <summary>It points ahead, with its grip at the origin.</summary>
    private static Solid Rifle() => Solid.Of(
        Frame.Box(.06, .3, .08),
        Frame.Fin(.14, .03, (-.2, .12), (.14, .12), (.22, .06), (.74, .1), (.86, .2), (.8, .31), (-.14, .33))
            .Banded(Trim, .56, 1, along: (0, .5, 1)).Banded(Paint, .66, .74, along: (0, .5, 1)).Flanks(.14, .22, Lamp(.2, .03)),
        Trim.Fin(.085, .02, (-.16, .3), (-.54, .28), (-.58, .02), (-.48, .02), (-.38, .16), (-.16, .16)),
        Frame.Box(.08, .2, .12).Turned(pitch: -14).At(0, .02, .3),
        Glow.Box(.03, .04, 1.1).At(0, .21, 1.36),
        Steel.Fin(.07, .018, (.78, .235), (2.04, .235), (1.9, .29), (.78, .3)),
        Steel.Fin(.07, .018, (.78, .185), (2.04, .185), (1.9, .13), (.78, .12)),
        Frame.Box(.1, .2, .05).Repeated(3, (0, 0, .15)).At(0, .21, 1.08),
        Trim.Fin(.11, .025, (1.56, .33), (1.8, .31), (1.8, .11), (1.66, .09)),
        Frame.Box(.04, .08, .24).At(0, .35, .24),
        (Frame.Lathe((-.2, .05), (.1, .045), (.22, .07), (.28, .07)) + Glow.Cylinder(.052, .02).At(0, .28, 0)).Forward()
            .At(0, .42, .24));
}

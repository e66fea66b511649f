/*
 * Draws the head, the pack of stacks and the guns as solids in the spaces of the bones that carry
 * them, for DrawParts to list. What must move apart hangs on separate bones: the jaw apart from
 * the head, the barrels apart from their turrets. Many pieces are drawn upright and turned into
 * place last, so the coordinates inside a chain are those from before the turn.
 */
using static Brontal.Content.Fittings;

namespace Brontal.Content;

public sealed partial class BrontalModel
{
    private Solid HornedHead()
    {
        // The last section leans .26 to the left, which the later roll of -66 turns into an upward
        // curve: its middle at (-.26, .54) ends near (.39, .46), before the move and the scaling.
        var horn = Trim.Spike((0, .2, .22), (.22, .19, .19, .04, .06), (.4, .14, .14, .14, -.03), (.54, 0, 0, .32, -.26));
        return Solid.Of(
            Head.Holds(Solid.Of(
                Frame.Loft((-.02, .34, .4, .06), (.3, .44, .5, .04)),
                Glow.Box(.24, .12, .2).At(0, -.01, .24),
                Paint.Shell((.12, .04, .42), (.24, .06, .2), (.25, .3, .2), (0, .2, .46),
                    (.14, .44, .18), (.2, .4, -.16), (.24, .06, -.14), (0, .36, .36)),
                Steel.Spike((-.03, 0, 0), (.06, .06, .05)).Repeated(4, (.06, 0, 0)).At(0, 0, .39),
                Glow.Hull((.04, .13, .46), (.04, .2, .465), (.22, .27, .29), (.2, .16, .33), (.1, .2, .2)).BothSides(),
                Trim.Hull((0, .19, .5), (0, .3, .46), (.28, .36, .26), (.27, .28, .3), (.1, .32, .2)).BothSides(),
                Trim.Hull((.14, .02, .42), (.15, .09, .41), (.27, .2, .22), (.32, .14, 0), (.26, .02, .14), (.18, .08, .1))
                    .BothSides(),
                horn.Turned(roll: -66).At(.18, .3, .1).BothSides(),
                Trim.Fin(.07, .028, (.44, .28), (.42, .58), (.2, .4))).Scaled(1.24)),
            m_Jaw.Holds(Solid.Of(
                Trim.Shell((.12, -.07, .38), (.06, -.19, .35), (.23, -.02, .08), (.17, -.15, .02), (.2, 0, -.08))
                    .Banded(Paint, -1, .2, along: (0, 0, 1)),
                Steel.Spike((-.09, .08, .08), (.07, 0, 0, .04, .02)).At(.135, 0, .33).BothSides()).Scaled(1.24)));
    }

    private Solid Stacks()
    {
        // The painted casing stops at .6 and starts again at .94, so the glowing core shows in the
        // gap.
        var stack = Solid.Of(
            Paint.Lathe((0, .17), (.6, .19)).Banded(Trim, .5, .6),
            Glow.Cylinder(.125, .86).At(0, 1, 0),
            Frame.Cylinder(.17, .1).At(0, .77, 0),
            Paint.Lathe((.94, .17), (1.26, .17), (1.4, .21), (1.4, .14)).Banded(Trim, 1.28, 1.4));
        // Each stack is turned before it is moved, so it leans about its own foot; the other way
        // round, the turn would swing it about the chest bone.
        return Solid.Of(
            Chest.Holds(Paint.Loft((.3, .6, .26, -.54), (.6, 1.1, .46, -.66), (1.1, 1, .42, -.64)).Banded(Trim, .56, .62)
                .Back(0, .84, Lens(.11, Trim))),
            Chest.Pair(stack.Turned(-12, 0, -4).At(.25, .74, -.66), stack.Scaled(.92).Turned(-22, 0, -30).At(.5, .6, -.64)));
    }

    /// <summary>
    /// Forward sends y ahead and z down. So Top puts the lens on the muzzle, and the barrel's fin,
    /// drawn at z .1 to .22, hangs below it. The turret's fin is outside that turn and stays
    /// upright.
    /// </summary>
    private Solid Cannons() => Solid.Of(
        Chest.Pair(Frame.Loft((1.2, .3, .44), (1.62, .22, .3)).At(.72, 0, -.02)),
        m_Turret.Pair(
            Paint.Loft((-.5, .3, .3), (-.34, .44, .44), (.3, .44, .44), (.46, .34, .34)).Banded(Trim, .2, .3)
                .Flanks(0, -.08, Vents(3, .2, .07)).Forward(),
            Trim.Fin(.07, .028, (.2, .2), (-.42, .42), (-.34, .2))),
        m_Barrel.Pair(Solid.Of(
            Steel.Cylinder(.11, .8).At(0, .6, 0),
            Glow.Cylinder(.125, .04).Repeated(2, (0, .1, 0)).At(0, .62, 0),
            Paint.Loft(.28, (.76, .3, .3), (1.2, .24, .24)).Banded(Trim, .76, .84),
            Paint.Loft((1.16, .26, .24), (1.24, .38, .28), (1.5, .34, .26)).Banded(Trim, 1.42, 1.47)
                .Flanks(0, 1.33, Lamp(.1, .04))
                .Top(0, 0, Lens(.06, Frame)),
            Trim.Fin(.06, .024, (.1, .9), (.22, 1.16), (.16, 1.72), (.1, 1.44))).Forward()));
}

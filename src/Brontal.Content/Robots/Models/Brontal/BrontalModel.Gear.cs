using static Brontal.Content.Fittings;

namespace Brontal.Content;

public sealed partial class BrontalModel
{
    private Solid HornedHead() => Solid.Of(
        Head.Holds(
            Frame.Loft((-.02, .34, .4, .06), (.3, .44, .5, .04)),
            Glow.Box(.26, .1, .2).At(0, 0, .26),
            Paint.Shell((.12, .04, .42), (.24, .06, .2), (.25, .3, .2), (0, .2, .46), (.14, .44, .18), (.2, .4, -.16), (.24, .06, -.14), (0, .36, .36)),
            Solid.Of(
                Glow.Hull((.04, .15, .46), (.04, .21, .46), (.22, .28, .29), (.21, .19, .32), (.1, .2, .2)),
                Trim.Hull((0, .2, .5), (0, .3, .46), (.28, .36, .26), (.27, .28, .3), (.1, .32, .2)),
                Trim.Spike((0, .2, .22), (.24, .19, .19, .02, .05), (.44, .14, .14, .1, -.06), (.64, 0, 0, .24, -.32))
                    .Turned(roll: -68).At(.18, .32, .1)).BothSides(),
            Trim.Fin(.07, .028, (.44, .28), (.42, .6), (.2, .4))),
        m_Jaw.Holds(
            Paint.Shell((.13, -.06, .38), (.08, -.2, .34), (.25, 0, .08), (.18, -.16, .02), (.22, .02, -.08)).Edged(Trim),
            Trim.Spike((-.08, .08, .08), (.1, 0, 0, .03, .02)).At(.15, 0, .33).BothSides(),
            Steel.Spike((-.07, .06, .05), (.01, 0, 0)).Repeated(3, (.07, 0, 0)).At(0, 0, .36)));

    private Solid Stacks()
    {
        var stack = Solid.Of(
            Paint.Lathe((0, .12), (.12, .19), (.6, .19)).Banded(Trim, .5, .6),
            Glow.Cylinder(.125, .86).At(0, 1, 0),
            Frame.Cylinder(.17, .06).Repeated(2, (0, .14, 0)).At(0, .78, 0),
            Paint.Lathe((.94, .17), (1.26, .17), (1.4, .21), (1.4, .14)).Banded(Trim, 1.28, 1.4));
        return Solid.Of(
            Chest.Holds(Paint.Loft((.3, .6, .26, -.54), (.6, 1.1, .46, -.66), (1.1, 1, .42, -.64)).Banded(Trim, .56, .62).Back(0, .84, Lens(.11, Trim))),
            Chest.Pair(stack.Turned(-10, 0, -4).At(.25, .78, -.66), stack.Scaled(.92).Turned(-14, 0, -30).At(.5, .6, -.62)));
    }

    private Solid Cannons() => Solid.Of(
        Chest.Pair(Frame.Loft((1.2, .3, .44), (1.62, .22, .3)).At(.66, 0, 0)),
        m_Turret.Pair(
            Paint.Loft((-.5, .3, .3), (-.34, .44, .44), (.3, .44, .44), (.46, .34, .34)).Banded(Trim, .2, .3)
                .Flanks(0, -.08, Vents(3, .2, .07)).Forward(),
            Trim.Fin(.07, .028, (.2, .2), (-.42, .42), (-.34, .2))),
        m_Barrel.Pair(Solid.Of(
            Steel.Cylinder(.11, .8).At(0, .6, 0),
            Glow.Cylinder(.125, .04).Repeated(2, (0, .1, 0)).At(0, .62, 0),
            Paint.Lathe((.78, .15), (1.26, .135)),
            Trim.Lathe((1.24, .14), (1.32, .19), (1.54, .18), (1.54, .125), (1.44, .12)),
            Glow.Cylinder(.122, .06).At(0, 1.49, 0)).Forward()));
}

using static Brontal.Content.Fittings;

namespace Brontal.Content;

public sealed partial class TempestModel
{
    private Solid CrestedHead() => Head.Holds(
        Frame.Loft((0, .14, .18, .02), (.12, .25, .28), (.28, .26, .28)),
        Paint.Shell((0, .17, .3), (.15, .24, .14), (.17, .2, -.1), (.1, .38, .08), (0, .41, .1), (.09, .36, -.16), (0, .3, -.3), (.1, .06, -.16)),
        Glow.Shell((0, .125, .22), (.135, .17, .12), (.14, .23, .12), (0, .19, .24), (.1, .18, 0)),
        Paint.Shell((0, -.04, .19), (0, .11, .235), (.145, .15, .1), (.15, .14, -.04), (.08, 0, .04)),
        Trim.Fin(.05, .02, (.27, .21), (.18, .48), (-.08, .68), (-.52, .76), (-.2, .52), (-.42, .46), (-.16, .34)).Banded(Glow, .66, .8),
        Trim.Fin(.035, .014, (.08, -.04), (.06, .08), (-.32, .4), (-.2, .14), (-.28, .1), (-.06, -.06))
            .Turned(0, -18, -14).At(.16, .18, 0).BothSides());

    private Solid Wings()
    {
        // It lies along x, from its quill at the origin.
        static Solid Feather(double length) => Solid.Of(
            Paint.Plate(.05, .02, (0, .05), (length * .4, .11), (length * .86, .06), (length * .62, -.09), (0, -.06))
                .Banded(Trim, length * .56, length, along: (1, .6, 0)),
            Glow.Plate(.02, .01, (length * .3, -.04), (length * .8, .05), (length * 1.04, .05), (length * .66, -.135)));

        return Solid.Of(
            Chest.Holds(
                Trim.Loft((.1, .18, .12, -.26), (.42, .42, .26, -.36), (.62, .3, .16, -.32)).Back(0, .32, Lens(.06)),
                Nozzle(.085, .2).Turned(pitch: 20).At(.1, .2, -.36).BothSides()),
            m_Wing.Pair(
                Pivot(.11, .14, Glow).Turned(yaw: 90),
                Paint.Plate(.12, .04, (-.02, .1), (.3, .52), (.7, .72), (.8, .54), (.42, .28), (.12, -.08)).Edged(Trim),
                Feather(1.5).Turned(roll: -52).At(.52, .44, -.05),
                Feather(1.4).Turned(roll: -66).At(.34, .28, -.075)),
            m_Pinion.Pair(
                Pivot(.12, .15, Glow).Turned(yaw: 90),
                Feather(1.1).Turned(roll: 33),
                Feather(1).Turned(roll: 8).At(0, 0, -.02),
                Feather(1.06).Turned(roll: -17).At(0, 0, -.04),
                Feather(1.26).Turned(roll: -39).At(0, 0, -.06)));
    }

    private static Solid Lance() => Solid.Of(
        Frame.Cylinder(.036, 1.1).At(0, -.25, 0),
        Trim.Spike((-1.08, 0, 0), (-.82, .14, .14), (-.7, .06, .06)),
        Trim.Lathe((.2, .06), (.14, .21), (.2, .215), (.36, .13)),
        Paint.Lathe((.34, .135), (1.4, .05)).Banded(Glow, .5, .54).Banded(Trim, .6, .72, along: (.5, 1, 0)).Banded(Trim, .92, 1.02, along: (.5, 1, 0)),
        Steel.Fin(.04, .016, (.04, 1.2), (.17, 1.36), (.15, 1.62), (.09, 1.42), (.02, 1.38)).Around(2),
        Glow.Spike((1.36, .06, .06), (1.56, .09, .15), (2.1, 0, 0)));
}

/*
 * Builds the guard's head, shield and hammer from layered primitives. Bunker hangs itself on the
 * Head bone, while Shield and Hammer are static and name no bone: DrawParts hangs them on m_Shield
 * and m_Hammer and draws them a second time for display. Their origins are therefore the points
 * they are gripped by, and the poses aim them from there.
 */
using static Brontal.Content.Fittings;

namespace Brontal.Content;

public sealed partial class BulwarkModel
{
    private Solid Bunker() => Head.Holds(
        Frame.Cylinder(.2, .16).At(0, .02, 0),
        Trim.Loft(.28, (.02, .5, .54, .04), (.3, .52, .56, .04), (.46, .34, .38, .02))
            .Banded(Frame, .15, .27).Front(0, .08, Frame.Box(.03, .09, .03).Repeated(4, (.055, 0, 0))),
        Glow.Loft(.28, (.185, .5, .4, .135), (.235, .5, .4, .135)),
        Paint.Shell((.13, .26, .38), (.29, .27, .2), (.29, .3, -.06), (.12, .34, .35), (.24, .38, .14), (.22, .38, -.06)),
        Paint.Fin(.09, .025, (.39, .14), (.4, .36), (.22, .55), (-.16, .56), (-.24, .3), (.3, .28)));

    /// <summary>It faces ahead, with its handle at the origin.</summary>
    private static Solid Shield()
    {
        // The stripe is measured along x instead of height, so it runs down the middle, .18 wide.
        // The layers below are stacked by hand at z .16 to .38, so moving one alone can open a gap
        // or bury its neighbour.
        var face = Paint.Crest(.1, .03, (.2, .86), (.47, .7), (.47, -.76), (0, -1.14)).Banded(Trim, -.09, .09, along: (1, 0, 0));
        var chevron = Trim.Plate(.04, .012, (.09, 0), (.44, .26), (.44, .12), (.09, -.14)).BothSides();
        return Solid.Of(
            Frame.Pipe(.05, (0, .3, .22), (0, .24, 0), (0, -.24, 0), (0, -.3, .22)),
            Frame.Crest(.04, 0, (.46, .72), (.46, -.74), (0, -1.12)).At(0, 0, .18),
            Paint.Block(.96, .12, .08).Repeated(2, (0, 1, 0)).At(0, 0, .16),
            Steel.Crest(.12, .04, (.14, .94), (.16, 1.06), (.34, 1.06), (.36, .92), (.58, .8), (.58, -.8), (0, -1.3))
                .At(0, 0, .24),
            face.Front(0, .6, Lamp(.06, .3)).At(0, 0, .31),
            chevron.Repeated(2, (0, .24, 0)).At(0, -.62, .365),
            Trim.Crest(.14, .05, (.13, .3), (.3, .13), (.3, -.13), (.13, -.3)).Front(0, 0, Lens(.13, Frame)).At(0, .08, .38),
            Bolt(.036, Frame).Repeated(5, (0, .36, 0)).At(.515, 0, .3).BothSides());
    }

    private static Solid Hammer()
    {
        // Modelled standing on y; Forward then lays it along z, striking face ahead and spike
        // behind. The shaft is 2.2 long and centred on y .4, so it spans -.7 to 1.5, and both ends
        // vanish inside the lathes at -.9 to -.64 and 1.2 to 1.6.
        var head = Solid.Of(
            Paint.Loft((-.24, .5, .52), (.24, .5, .52)).Flanks(0, 0, Lens(.09, Trim)),
            Glow.Loft((-.32, .36, .38), (.32, .36, .38)),
            Trim.Loft((.29, .52, .54), (.44, .62, .64), (.56, .58, .6)).Banded(Paint, .36, .44).Top(0, 0, Grille(3, .26, .09)),
            Trim.Loft((-.42, .42, .44), (-.29, .5, .52)),
            Steel.Spike((-.74, 0, 0), (-.42, .38, .4)));
        return Solid.Of(
            Frame.Cylinder(.058, 2.2).At(0, .4, 0),
            Steel.Lathe((-.9, .02), (-.74, .11), (-.64, .07)),
            Trim.Lathe((.3, .085), (.38, .085)),
            Steel.Lathe((1.2, .07), (1.34, .1), (1.6, .13)).Banded(Glow, 1.38, 1.42),
            head.Forward().At(0, 1.84, 0),
            Steel.Spike((2.08, .22, .22), (2.28, 0, 0)));
    }
}

/*
 * Builds the head, the wings with their cases, and the scythe. The skull is held by the Head bone,
 * but jaws, feelers, cases and wings are paired on bones of their own, so they can move apart from
 * what they are attached to. Scythe is static and uses no bone, so its caller decides where it
 * hangs.
 */
using static Brontal.Content.Fittings;

namespace Brontal.Content;

public sealed partial class MantisModel
{
    private Solid HunterHead()
    {
        // One eye only, lying wholly at positive x. The two dark lines are measured along x, at .2
        // and .285, so they must be added before BothSides; added afterwards they would miss the
        // mirrored eye.
        var eye = Glow.Hull((.1, .22, .35), (.17, .15, .27), (.34, .24, .2), (.43, .42, .1),
            (.28, .36, .27), (.3, .26, .02), (.16, .32, .05));
        return Solid.Of(
            Head.Holds(
                Frame.Loft((0, .16, .2, .06), (.1, .3, .36, .03), (.28, .36, .36, .03)),
                Paint.Shell((.04, .02, .36), (.1, .06, .16), (.05, .24, .41), (.12, .42, .26),
                    (.2, .42, -.04), (.16, .18, -.12), (0, .52, -.3), (0, .48, .18))
                    .Banded(Trim, 0, .14),
                eye.Banded(Frame, .285, .3, along: (1, 0, 0)).Banded(Frame, .2, .215, along: (1, 0, 0)).BothSides(),
                Paint.Hull((.04, .27, .41), (.05, .38, .33), (.28, .37, .3), (.54, .54, .04), (.16, .46, .02), (.32, .33, -.02))
                    .BothSides()),
            m_Jaw.Pair(Steel.Plate(.06, .018, (-.02, .08), (.08, .04), (.08, -.1), (-.07, -.22), (0, -.07)).Turned(pitch: -25)),
            m_Feeler.Pair(
                Trim.Spike((-.02, .07, .08), (.26, .05, .06, .08), (.48, .04, .05, .02, .08), (.62, 0, 0, -.16, .26))
                    .Banded(Glow, .5, .7)));
    }

    private Solid WingCases()
    {
        // Bands measured along a slanted direction cross the vane at an angle. The vane's root is
        // at the origin, so the second copy, scaled to .86 and rolled 15 degrees, still fans out
        // from the same joint. Its shift of .035 in z keeps the two from lying in one plane.
        var vane = Frame.Plate(.03, .012, (0, 0), (.11, -.6), (.13, -1.05), (.02, -1.4), (-.1, -1.1), (-.09, -.6))
            .Banded(Glow, -1.4, -1.02, along: (.7, 1, 0)).Banded(Glow, -.94, -.72, along: (.7, 1, 0));
        return Solid.Of(
            m_Case.Pair(
                Frame.Ball(.088),
                Paint.Hull((-.1, .06, -.02), (.14, .06, 0), (.32, -.46, .02), (-.18, -.5, -.02),
                    (.06, -.42, -.17), (.04, 0, -.11), (.2, -1, 0), (0, -1.42, -.02))
                    .Banded(Trim, -.92, -.8, along: (.6, 1, 0)).Banded(Glow, -.76, -.73, along: (.6, 1, 0))),
            m_Wing.Pair(vane, vane.Scaled(.86).Turned(roll: 15).At(0, 0, .035)));
    }

    /// <summary>It hangs from the wrist and curves ahead, with its teeth on the inside.</summary>
    private static Solid Scythe() => Solid.Of(
        Pivot(.13, .2, Glow),
        Paint.Fin(.13, .04, (-.12, .1), (-.1, .44), (.1, .2), (.36, .04), (.58, -.36), (.62, -.66), (.4, -.32), (.04, -.14))
            .Banded(Trim, .2, .5).Flanks(.3, -.1, Bolt(.04, Frame)),
        Steel.Fin(.06, .02, (.14, -.1), (.5, -.24), (.64, -.7), (.56, -1.14), (.28, -1.52), (.38, -1.06), (.34, -.62)),
        Glow.Fin(.024, .012, (.1, -.14), (.4, -.4), (.52, -1.1), (.2, -1.66), (.3, -1.1), (.17, -1),
            (.29, -.9), (.14, -.76), (.26, -.66), (.08, -.5), (.19, -.42)));
}

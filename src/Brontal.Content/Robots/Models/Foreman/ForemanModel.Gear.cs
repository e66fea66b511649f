/*
 * Builds the worker's two heads, its thruster pack and its two cutting tools. SensorHead and Blade
 * go into the standard parts, and VisorHead and Drill into the refits, so each pair must fit the
 * same bone: the heads share Skull and the Head bone, and the tools are static solids with the
 * same grip about the origin. Thrusters is spread over the chest and the m_Pod bones, so poses can
 * swing the pods while the pack stays put.
 */
using static Brontal.Content.Fittings;

namespace Brontal.Content;

public sealed partial class ForemanModel
{
    /// <summary>
    /// As a property with an expression body this builds a new solid each time it is read. A change
    /// here shows in both heads.
    /// </summary>
    private static Solid Skull => Solid.Of(
        Steel.Cylinder(.1, .2).At(0, -.02, -.02),
        Frame.Loft((0, .2, .23, .03), (.11, .33, .36, .01), (.28, .34, .37)),
        Pivot(.095, .39, Glow).At(0, .16, -.04));

    /// <summary>
    /// The aerial, last in the list, starts at y 0 and is turned before it is moved, so it leans
    /// about its foot. It has no BothSides and stands on the -x side only.
    /// </summary>
    private Solid SensorHead() => Head.Holds(
        Skull,
        Paint.Loft(.27, (.22, .42, .46), (.33, .39, .43), (.43, .24, .28, -.03)),
        Paint.Shell((.2, .215, .1), (.13, .205, .33), (.13, .235, .33), (.2, .29, .1)),
        Paint.Loft((.05, .28, .1, -.16), (.24, .38, .14, -.16)),
        Trim.Fin(.085, .015, (.27, .25), (.2, .39), (.06, .47), (-.16, .46), (-.25, .28)).Front(0, .32, Bolt(.034, Glow)),
        Glow.Shell((.15, .195, .14), (.08, .195, .215), (.07, .14, .21), (.14, .155, .14), (.1, .17, .05)),
        Trim.Shell((.05, -.03, .2), (.08, .11, .23), (0, .125, .255), (.175, .12, .1), (.12, 0, .06))
            .Front(0, .04, Vents(2, .07, .035)),
        Steel.Loft((0, .035, .09), (.5, .012, .025)).Banded(Glow, .44, .5).Turned(-20, 0, 6).At(-.23, .18, -.06));

    /// <summary>
    /// The glowing plate is half a visor: a brow reaching .21 out and a narrow stem down to -.18.
    /// Its inner edge lies on x 0, so the mirrored halves meet in the middle although each is yawed
    /// 33 degrees to wrap round the face.
    /// </summary>
    private Solid VisorHead() => Head.Holds(
        Skull,
        Paint.Shell((0, .3, .36), (.2, .36, .2), (.22, .22, 0), (.12, .47, .1), (.18, .4, -.2), (.18, .08, -.22), (0, .48, .16)),
        Frame.Shell((0, -.02, .28), (.19, .12, .18), (.2, .33, .18), (0, .3, .32), (.14, .02, 0)),
        Glow.Plate(.03, 0, (0, .06), (.21, .11), (.19, .03), (.04, -.03), (.03, -.16), (0, -.18))
            .Turned(6, 33).At(0, .2, .312).BothSides(),
        Trim.Hull((.045, -.08, .29), (.055, .13, .3), (.2, .2, .2), (.235, .16, .06), (.17, -.03, .1), (.06, 0, .1)).BothSides(),
        Trim.Shell((0, .3, .39), (0, .37, .35), (.25, .32, .2), (.24, .39, .17), (.25, .2, -.04), (.25, .28, -.06)),
        (Frame.Lathe((-.14, .04), (.04, .06), (.1, .07)).Forward() + Bolt(.052, Glow).At(0, 0, .08)).At(.22, .44, .06)
            .BothSides(),
        Frame.Pipe(.03, (.15, -.01, .12), (.24, -.02, .02), (.21, .02, -.16), (.1, .1, -.22)).BothSides(),
        Trim.Fin(.06, .02, (.2, .44), (0, .56), (-.32, .56), (-.2, .3)));

    private Solid Thrusters() => Solid.Of(
        Chest.Holds(
            Frame.Loft((.04, .44, .2, -.36), (.55, .62, .34, -.44), (.76, .5, .2, -.41)).Banded(Trim, .58, .66),
            Paint.Loft((.14, .26, .1, -.52), (.52, .36, .12, -.6), (.68, .3, .08, -.55)).Back(0, .34, Grille(3, .14)),
            Nozzle(.08, .14).At(.11, .05, -.38).BothSides()),
        m_Pod.Pair(
            Trim.Loft((-.32, .25, .25), (.3, .3, .32), (.6, .16, .22)).Banded(Paint, -.2, -.06).Seamed(.32)
                .Front(0, .44, Lamp(.035, .14)).Back(0, .12, Vents(4, .13)).Right(0, .1, Bolt(.05, Frame)),
            Paint.Spike((.5, .2, .27), (.7, .14, .22, -.02), (1.08, .02, .04, -.08)),
            Nozzle(.16, .26).At(0, -.3, 0)));

    /// <summary>
    /// The glowing edge is thinner than the steel, .024 against .055, so it shows only where its
    /// outline passes the steel's: about .05 ahead at the front and .1 beyond the tip. Thickening
    /// it would make it break through the blade's sides.
    /// </summary>
    private static Solid Blade() => Solid.Of(
        Frame.Cylinder(.04, .5),
        Steel.Block(.1, .08, .12).At(0, -.24, 0),
        Paint.Loft((.17, .11, .2), (.27, .16, .38, .02), (.5, .13, .3)).Flanks(0, .37, Lens(.045, Frame)),
        Steel.Fin(.055, .02, (-.1, .45), (.1, .45), (.13, 1.26), (-.09, 1.54)),
        Glow.Fin(.024, .012, (.02, .47), (.15, .47), (.18, 1.28), (-.1, 1.64), (-.06, 1.4)),
        Trim.Loft((.44, .09, .1, -.08), (1.02, .085, .09, -.08), (1.16, .06, .04, -.1)).Banded(Paint, .85, .95),
        Frame.Box(.066, .03, .08).Repeated(4, (0, .09, 0)).At(0, .72, .03));

    private static Solid Drill()
    {
        // Twelve steps of three fins each wind up the cone. From step 0 to 11 the height goes from
        // .86 to 1.41, the distance from the axis from .215 to .0665 and the yaw from 0 to 440
        // degrees, a little over one turn. The shrinking distance follows the steel cone, whose
        // radius is about .209 and .065 at those heights. The yaw must come after At, or the fins
        // would spin in place instead of moving round the axis.
        var cutters = Enumerable.Range(0, 12).Select(turn => Trim.Fin(.03, .012, (-.05, -.05), (.05, -.02), (-.04, .09))
            .Turned(roll: 30).At(0, .86 + turn * .05, .215 - turn * .0135).Turned(yaw: turn * 40).Around(3));
        return Solid.Of(
            Frame.Cylinder(.04, .5),
            Steel.Block(.1, .08, .12).At(0, -.24, 0),
            Paint.Loft((.19, .2, .2), (.3, .38, .38), (.62, .42, .42)).Flanks(0, .52, Hazard(2, .09))
                .Flanks(0, .38, Vents(2, .17)),
            Piston(.035, (0, .28, .22), (0, .7, .22)).Around(2),
            Frame.Lathe((.6, .19), (.68, .25), (.78, .25)).Banded(Glow, .71, .75),
            Steel.Lathe((.78, .23), (1.62, .01)).Banded(Glow, 1.48, 1.62),
            Solid.Of(cutters));
    }
}

/*
 * Builds the head, the wings and the lance as solids. The head and wings are seated on bones made
 * in the constructor, so they move with the pose; the lance is drawn in a space of its own, and
 * DrawParts ties it to its bone. Points on a bone are counted from that bone's joint, so shifting
 * a joint in the constructor carries its shape along.
 */
using static Brontal.Content.Fittings;

namespace Brontal.Content;

public sealed partial class TempestModel
{
    /// <summary>
    /// Scaled works before Holds seats the solid, so the head grows about its joint and ends up
    /// larger than the numbers say: the crest's .72 becomes about .84. The side fins are moved off
    /// the middle before BothSides mirrors them.
    /// </summary>
    private Solid CrestedHead() => Head.Holds(Solid.Of(
        Frame.Loft((0, .14, .18, .02), (.12, .25, .3, .02), (.28, .26, .28)),
        Paint.Shell((0, .21, .31), (.16, .28, .14), (.17, .2, -.1), (.1, .39, .08), (0, .42, .1),
            (.09, .36, -.16), (0, .3, -.3), (.1, .06, -.16)),
        Frame.Shell((0, .09, .22), (.14, .13, .12), (.15, .27, .12), (0, .23, .25), (.1, .18, 0)),
        Glow.Hull((.02, .15, .235), (.02, .19, .24), (.135, .235, .15), (.12, .175, .155), (.05, .18, .1)).BothSides(),
        Paint.Shell((0, -.05, .19), (0, .1, .25), (.155, .13, .1), (.16, .14, -.04), (.08, 0, .04)),
        Trim.Fin(.05, .02, (.28, .24), (.18, .48), (-.08, .66), (-.52, .72), (-.2, .52), (-.42, .46), (-.16, .34))
            .Banded(Glow, .63, .8),
        Trim.Fin(.035, .014, (.08, -.04), (.06, .08), (-.32, .4), (-.2, .14), (-.28, .1), (-.06, -.06))
            .Turned(0, -24, -20).At(.17, .18, 0).BothSides()).Scaled(1.16));

    /// <summary>
    /// A feather's length stretches it along x alone, so a short one is as broad as a long one. At
    /// 1.55 the painted plate ends at 1.33 and the glowing edge runs on to 1.61.
    /// </summary>
    private Solid Wings()
    {
        // It lies along x, from its quill at the origin.
        static Solid Feather(double length) => Solid.Of(
            Paint.Plate(.05, .02, (0, .05), (length * .4, .11), (length * .86, .06), (length * .62, -.09), (0, -.06))
                .Banded(Trim, length * .56, length, along: (1, .6, 0)),
            Glow.Plate(.02, .01, (length * .3, -.04), (length * .8, .05), (length * 1.04, .05), (length * .66, -.135)));

        // The hub sits on the chest and stays still when the wings beat. The four outer feathers
        // fan from 38 to -43 degrees about one quill, each .02 behind the last, which keeps
        // overlapping faces out of one plane.
        return Solid.Of(
            Chest.Holds(
                Trim.Loft((.1, .18, .12, -.26), (.42, .42, .26, -.36), (.62, .3, .16, -.32)).Back(0, .32, Lens(.06)),
                Glow.Hoop(.5, .035, .03).Forward().At(0, 1.04, -.5),
                Steel.Spike((.5, .1, .1, -.42), (.72, 0, 0, -.52)),
                Nozzle(.085, .2).Turned(pitch: 20).At(.1, .2, -.36).BothSides()),
            m_Wing.Pair(
                Pivot(.11, .14, Glow).Turned(yaw: 90),
                Paint.Plate(.12, .04, (-.02, .1), (.24, .48), (.6, .64), (.7, .46), (.38, .24), (.12, -.08)).Edged(Trim),
                Feather(1.55).Turned(roll: -57).At(.46, .4, -.05),
                Feather(1.6).Turned(roll: -70).At(.3, .26, -.075)),
            m_Pinion.Pair(
                Pivot(.12, .15, Glow).Turned(yaw: 90),
                Feather(1).Turned(roll: 38),
                Feather(.88).Turned(roll: 10).At(0, 0, -.02),
                Feather(.94).Turned(roll: -18).At(0, 0, -.04),
                Feather(1.22).Turned(roll: -43).At(0, 0, -.06)));
    }

    /// <summary>
    /// Drawn upright with the hand at the origin, from -.82 at the butt to 2.1 at the tip. Lathes
    /// give the place along the shaft first and the radius second; fins give the distance out
    /// first. The fins start inside the cone to leave no gap: at 1.2 it is about .066 thick from
    /// the axis, and the blades begin at .04.
    /// </summary>
    private static Solid Lance() => Solid.Of(
        Frame.Cylinder(.036, .8).At(0, -.1, 0),
        Trim.Spike((-.82, 0, 0), (-.56, .14, .14), (-.44, .06, .06)),
        Trim.Lathe((.2, .06), (.14, .21), (.2, .215), (.36, .13)),
        Paint.Lathe((.34, .135), (1.4, .05)).Banded(Frame, .42, .45),
        Trim.Fin(.035, .014, (.08, .3), (.24, .2), (.17, .56), (.06, 1.1)).Around(4),
        Steel.Fin(.04, .016, (.04, 1.2), (.17, 1.36), (.15, 1.62), (.09, 1.42), (.02, 1.38)).Around(2),
        Glow.Spike((1.36, .06, .06), (1.56, .09, .15), (2.1, 0, 0)));
}

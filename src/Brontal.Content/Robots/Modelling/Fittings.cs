namespace Brontal.Content;

/// <summary>The hardware that all robots share. What lies on a surface is drawn at the origin, facing ahead.</summary>
public static class Fittings
{
    private const Finish Frame = Finish.Frame, Steel = Finish.Steel, Glow = Finish.Glow;

    /// <summary>A hinge across the robot, with a hub at each end.</summary>
    public static Solid Pivot(double radius, double width, Finish hub = Frame)
    {
        var end = width / 2;
        var cap = Steel.Lathe((end, radius * .78), (end + .022, radius * .66))
            + hub.Cylinder(radius * .36, .03).At(0, end + .022, 0);
        return Frame.Cylinder(radius, width).Sideways() + cap.Sideways().BothSides();
    }

    public static Solid Piston(double radius, Spot from, Spot to) =>
        Frame.Pipe(radius, from, Vector3.Lerp(from, to, .5f)) + Steel.Pipe(radius * .6, Vector3.Lerp(from, to, .5f), to);

    public static Solid Vents(int count, double width, double pitch = .05) =>
        Frame.Box(width, pitch * .5, .03).Repeated(count, (0, pitch, 0));

    /// <summary>Bars over a fire.</summary>
    public static Solid Grille(int count, double width, double pitch = .06) =>
        Frame.Box(width + .05, count * pitch + .04, .03) + Glow.Box(width, pitch * .4, .045).Repeated(count, (0, pitch, 0));

    /// <summary>A strip of light in a dark housing.</summary>
    public static Solid Lamp(double width, double height) =>
        Frame.Box(width + .045, height + .045, .03) + Glow.Box(width, height, .046);

    /// <summary>A round light in a bezel.</summary>
    public static Solid Lens(double radius, Finish bezel = Steel) => Solid.Of(
        bezel.Lathe((-radius * .5, radius * 1.5), (radius * .25, radius * 1.45), (radius * .4, radius * 1.25)),
        Frame.Cylinder(radius * 1.16, radius * .92),
        Glow.Lathe((radius * .4, radius), (radius * .66, radius * .6))).Forward();

    public static Solid Bolt(double radius = .024, Finish finish = Steel) => finish.Cylinder(radius, radius * 1.4).Forward();

    /// <summary>A raised hatch.</summary>
    public static Solid Hatch(Finish finish, double width, double height) =>
        finish.Loft(.2, (-.02, width, height), (.028, width, height)).Forward();

    /// <summary>Slanting warning stripes.</summary>
    public static Solid Hazard(int count, double height, Finish finish = Frame) => finish
        .Plate(.016, 0, (-height * .6, -height / 2), (-height * .1, -height / 2),
            (height * .6, height / 2), (height * .1, height / 2))
        .Repeated(count, (height, 0, 0));

    /// <summary>Bands round a trunk, each a step higher, wider and deeper than the one before.</summary>
    public static Solid Ribs(int count, Section lowest, Spot step) => Solid.Of(Enumerable.Range(0, count).Select(rib =>
    {
        var grown = step.Vector * rib;
        var (y, width, depth) = (lowest.Y + grown.Y, lowest.Width + grown.X, lowest.Depth + grown.Z);
        return Steel.Loft((y, width, depth, lowest.Z), (y + step.Vector.Y * .4, width + step.Vector.X * .4, depth, lowest.Z));
    }));

    /// <summary>A rocket bell that hangs from the origin, with a fire in it.</summary>
    public static Solid Nozzle(double radius, double length, Finish bell = Steel) => Solid.Of(
        bell.Lathe((-length * .7, radius * .7), (-length, radius * .88), (-length, radius),
            (-length * .45, radius * .88), (0, radius * .55)),
        Glow.Lathe((-length * 1.12, radius * .3), (-length * .75, radius * .72)));

    /// <summary>A right fist that hangs from the wrist, closed round a grip that runs ahead, 0.22 below it.</summary>
    public static Solid Fist(Finish guard, Finish fingers = Steel) => Solid.Of(
        Steel.Cylinder(.06, .1),
        Frame.Loft((-.2, .11, .23, 0, .025), (-.03, .14, .18)),
        guard.Loft((-.21, .05, .24, 0, .095), (-.1, .07, .24, 0, .095), (-.02, .05, .16, 0, .08)),
        Solid.Of(
            fingers.Box(.058, .11, .05).Turned(roll: -14).At(.062, -.245, 0),
            Frame.Box(.12, .052, .046).At(-.005, -.295, 0),
            fingers.Box(.045, .09, .05).Turned(roll: -10).At(-.065, -.262, 0)).Repeated(4, (0, 0, .059)),
        fingers.Block(.06, .16, .06).Turned(-22, 0, -14).At(-.06, -.14, .105));
}

namespace Brontal.Content;

/// <summary>Solids that run through a stack of rings: armour with cut corners, and everything round.</summary>
public static class Lofting
{
    private const double Chamfer = .22;
    private const double Bevel = .018;

    extension(Finish finish)
    {
        /// <summary>Armour through sections given from the bottom up, with bevelled ends.</summary>
        public Solid Loft(params Section[] sections) => finish.Loft(Chamfer, sections);

        public Solid Loft(double chamfer, params Section[] sections)
        {
            var (first, last) = (sections[0], sections[^1]);
            var bevel = Math.Min(Bevel, Math.Min(sections[1].Y - first.Y, last.Y - sections[^2].Y) / 3);
            Section[] foot = first.IsSlight ? [first] : [first.Shrunk(bevel), first with { Y = first.Y + bevel }];
            Section[] top = last.IsSlight ? [last] : [last with { Y = last.Y - bevel }, last.Shrunk(bevel)];
            var rings = foot.Concat(sections[1..^1]).Concat(top).Select(section => section.Ring(chamfer)).ToArray();
            return finish.Skin(rings, isBevel: band => band < foot.Length - 1 || band >= rings.Length - top.Length)
                + finish.Caps(rings);
        }

        /// <summary>A bevelled box round the origin.</summary>
        public Solid Block(double width, double height, double depth) =>
            finish.Loft(.16, (-height / 2, width, depth), (height / 2, width, depth));

        /// <summary>A plain box, for details too small to show a bevel.</summary>
        public Solid Box(double width, double height, double depth)
        {
            Vector3[][] rings = [new Section(-height / 2, width, depth).Ring(0), new Section(height / 2, width, depth).Ring(0)];
            rings = Array.ConvertAll(rings, ring => ring.Distinct().ToArray());
            return finish.Skin(rings, isBevel: _ => false) + finish.Caps(rings);
        }

        /// <summary>A four-sided horn, claw or thorn through sections given from the bottom up.</summary>
        public Solid Spike(params Section[] sections)
        {
            var rings = Array.ConvertAll(sections, section => section.Diamond());
            return finish.Skin(rings, isBevel: _ => false) + finish.Caps(rings);
        }

        public Solid Cylinder(double radius, double height) => finish.Lathe((-height / 2, radius), (height / 2, radius));

        /// <summary>
        /// A profile spun round the upright axis. It climbs on the outside, and may turn back to make a hollow.
        /// </summary>
        public Solid Lathe(params (double Y, double Radius)[] profile)
        {
            var rings = Rings(profile);
            return Rounded(finish.Skin(rings, isBevel: _ => false)) + finish.Caps(rings);
        }

        /// <summary>A hoop round the upright axis.</summary>
        public Solid Hoop(double radius, double thickness, double height)
        {
            var (inner, top) = (radius - thickness, height / 2);
            var rings = Rings([(-top, inner), (-top, radius), (top, radius), (top, inner), (-top, inner)]);
            return Rounded(finish.Skin(rings, isBevel: _ => false));
        }

        public Solid Ball(double radius)
        {
            var steps = radius < .08 ? 4 : 6;
            var angles = Enumerable.Range(0, steps + 1).Select(step => Math.PI * step / steps);
            return finish.Lathe([.. angles.Select(angle => (-Math.Cos(angle) * radius, Math.Round(Math.Sin(angle), 6) * radius))])
                .Select(corner => corner with { Normal = Vector3.Normalize(corner.Position) });
        }

        /// <summary>A rod or a hose through some points.</summary>
        public Solid Pipe(double radius, params Spot[] path) => Solid.Of(path.Zip(path[1..], (from, to) =>
        {
            var run = to.Vector - from;
            return finish.Lathe((-radius / 3, radius), (run.Length() + radius / 3, radius))
                .Placed(from, Space.Facing(run, Vector3.UnitZ));
        }));

        /// <summary>The wall from each ring to the next.</summary>
        internal Solid Skin(Vector3[][] rings, Func<int, bool> isBevel)
        {
            List<Facet> facets = [];
            for (var band = 0; band + 1 < rings.Length; band++)
            {
                var (low, high) = (rings[band], rings[band + 1]);
                for (var i = 0; i < low.Length; i++)
                {
                    var next = (i + 1) % low.Length;
                    facets.Add(Facet.Flat(finish, isBevel(band),
                        [.. new[] { low[i], low[next], high[next], high[i] }.Distinct()]));
                }
            }

            return new Solid(facets.Where(facet => !facet.IsEmpty));
        }

        private Solid Caps(Vector3[][] rings) =>
            new(new[] { Facet.Flat(finish, false, [.. Enumerable.Reverse(rings[0])]), Facet.Flat(finish, false, rings[^1]) }
                .Where(cap => !cap.IsEmpty));
    }

    private static Vector3[][] Rings((double Y, double Radius)[] profile)
    {
        var sides = profile.Max(point => point.Radius) switch { < .045 => 6, < .09 => 8, < .22 => 12, _ => 16 };
        var angles = Enumerable.Range(0, sides).Select(side => Math.Tau * (side + .5) / sides).ToArray();
        return Array.ConvertAll(profile, point => Array.ConvertAll(
            angles, angle => ((Spot)(Math.Sin(angle) * point.Radius, point.Y, Math.Cos(angle) * point.Radius)).Vector));
    }

    /// <summary>Shades a spun wall smoothly round its axis, and keeps the creases of its profile.</summary>
    private static Solid Rounded(Solid wall) => wall.Select(corner =>
    {
        var (outward, level) = (corner.Position with { Y = 0 }, corner.Normal with { Y = 0 });
        if (outward == Vector3.Zero)
            return corner;

        var lean = Vector3.Normalize(outward) * float.CopySign(level.Length(), Vector3.Dot(level, outward));
        return corner with { Normal = lean with { Y = corner.Normal.Y } };
    });
}

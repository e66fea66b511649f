namespace Brontal.Content;

/// <summary>Solids cut from sheet along an outline, which may be hollowed but must not cross itself.</summary>
public static class Plating
{
    extension(Finish finish)
    {
        /// <summary>A plate that faces ahead, with a bevel of the given width on both faces.</summary>
        public Solid Plate(double thickness, double bevel, params (double X, double Y)[] outline)
        {
            var (face, rim) = ((float)thickness / 2, (float)Math.Max(thickness / 2 - bevel, 0));
            var points = Array.ConvertAll(outline, point => new Vector3((float)point.X, (float)point.Y, 0));
            if (Facet.Flat(finish, false, points).Area.Z < 0)
                Array.Reverse(points);

            var inner = Inset(points, (float)bevel);
            Vector3[][] rings = [Raised(inner, -face), Raised(points, -rim), Raised(points, rim), Raised(inner, face)];
            return finish.Skin(rings, isBevel: _ => true) + new Solid(Triangles(inner).SelectMany(triangle => new[]
            {
                Facet.Flat(finish, false, Raised(triangle, face)),
                Facet.Flat(finish, false, [.. Enumerable.Reverse(Raised(triangle, -face))]),
            }));
        }

        /// <summary>A plate that is alike on both sides, from the right half of its outline.</summary>
        public Solid Crest(double thickness, double bevel, params (double X, double Y)[] half) =>
            finish.Plate(thickness, bevel,
                [.. half, .. half.Where(point => point.X > 0).Select(point => (-point.X, point.Y)).Reverse()]);

        /// <summary>A plate that stands edge on, drawn as it is seen from the side.</summary>
        public Solid Fin(double thickness, double bevel, params (double Z, double Y)[] outline) =>
            finish.Plate(thickness, bevel, outline).Turned(yaw: -90);
    }

    private static Vector3[] Raised(Vector3[] points, float z) => Array.ConvertAll(points, point => point with { Z = z });

    private static Vector3[] Inset(Vector3[] points, float margin) =>
    [
        .. points.Select((point, i) =>
        {
            var before = Inward(points[(i + points.Length - 1) % points.Length], point);
            var after = Inward(point, points[(i + 1) % points.Length]);
            return point + (before + after) * margin / (1 + Vector3.Dot(before, after));
        }),
    ];

    private static Vector3 Inward(Vector3 from, Vector3 to) => Vector3.Normalize(Vector3.Cross(Vector3.UnitZ, to - from));

    /// <summary>Snips off, again and again, a corner that holds no other.</summary>
    private static IEnumerable<Vector3[]> Triangles(Vector3[] outline)
    {
        for (var left = outline.ToList(); left.Count > 2;)
        {
            var ear = left
                .Select((corner, i) => new[] { left[(i + left.Count - 1) % left.Count], corner, left[(i + 1) % left.Count] })
                .FirstOrDefault(triangle => Facet.Flat(default, false, triangle) is { Area.Z: > 0 } facet
                    && left.Except(triangle).All(other => facet.Crossing(other, Vector3.UnitZ) is null))
                ?? throw new ArgumentException($"The outline at {outline[0]} crosses itself, or is too narrow for its bevel.");
            left.Remove(ear[1]);
            yield return ear;
        }
    }
}

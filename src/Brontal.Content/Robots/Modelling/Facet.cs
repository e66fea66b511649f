namespace Brontal.Content;

/// <summary>A convex face of a solid. A bevel is one of the narrow faces along its edges.</summary>
public readonly record struct Facet(Vertex[] Corners, Finish Finish, bool IsBevel = false)
{
    private const float Tolerance = 1e-5f;

    /// <summary>Points outward, and is as long as the face is large.</summary>
    public Vector3 Area
    {
        get
        {
            var area = Vector3.Zero;
            for (var i = 2; i < Corners.Length; i++)
                area += Vector3.Cross(Corners[i - 1].Position - Corners[0].Position, Corners[i].Position - Corners[0].Position);
            return area / 2;
        }
    }

    public bool IsEmpty => Area.LengthSquared() < 1e-14f;

    public static Facet Flat(Finish finish, bool isBevel, params Vector3[] points)
    {
        var facet = new Facet(Array.ConvertAll(points, point => new Vertex(point, default)), finish, isBevel);
        var normal = Vector3.Normalize(facet.Area);
        return facet.Select(corner => corner with { Normal = normal });
    }

    public Facet Select(Converter<Vertex, Vertex> change) => this with { Corners = Array.ConvertAll(Corners, change) };

    public Facet Reversed() => this with { Corners = [.. Enumerable.Reverse(Corners)] };

    /// <summary>What lies no farther than <paramref name="limit"/> along a direction.</summary>
    public Facet Below(Vector3 direction, float limit)
    {
        List<Vertex> kept = [];
        for (var i = 0; i < Corners.Length; i++)
        {
            var (here, next) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            var (start, end) = (Vector3.Dot(here.Position, direction) - limit, Vector3.Dot(next.Position, direction) - limit);
            if (start <= Tolerance)
                kept.Add(here);
            if (Math.Min(start, end) >= -Tolerance || Math.Max(start, end) <= Tolerance)
                continue;

            var share = start / (start - end);
            var normal = Vector3.Normalize(Vector3.Lerp(here.Normal, next.Normal, share));
            kept.Add(here with { Position = Vector3.Lerp(here.Position, next.Position, share), Normal = normal });
        }

        return this with { Corners = [.. kept] };
    }

    /// <summary>Where the line through a point meets this face, if the face looks along <paramref name="outward"/>.</summary>
    public Vector3? Crossing(Vector3 point, Vector3 outward)
    {
        if (Vector3.Dot(Area, outward) <= 0)
            return null;

        for (var i = 0; i < Corners.Length; i++)
        {
            var (here, next) = (Corners[i].Position, Corners[(i + 1) % Corners.Length].Position);
            if (Vector3.Dot(Vector3.Cross(next - here, point - here), outward) < -1e-7f)
                return null;
        }

        return point + outward * Vector3.Dot(Corners[0].Position - point, Area) / Vector3.Dot(outward, Area);
    }
}

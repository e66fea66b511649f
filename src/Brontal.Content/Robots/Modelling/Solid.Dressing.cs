namespace Brontal.Content;

// Markings are cut into the surface, so they cannot flicker; fittings are dropped onto it, so they cannot float.
public sealed partial class Solid
{
    /// <summary>Gives the bevels another finish: a gilded rim, or a blade's hot edge.</summary>
    public Solid Edged(Finish finish) => new(Facets.Select(facet => facet.IsBevel ? facet with { Finish = finish } : facet));

    /// <summary>Gives another finish to what lies between two heights.</summary>
    public Solid Banded(Finish finish, double from, double to) => Banded(finish, from, to, Vector3.UnitY);

    /// <summary>Gives another finish to what lies between two distances along a direction.</summary>
    public Solid Banded(Finish finish, double from, double to, Spot along)
    {
        var (direction, low, high) = (Vector3.Normalize(along), (float)from, (float)to);
        return new Solid(Facets.SelectMany(Cut).Where(facet => !facet.IsEmpty));

        // A face that lies just on the band's edge would otherwise come out twice, once in each finish.
        Facet[] Cut(Facet facet)
        {
            var inside = facet.Below(-direction, -low).Below(direction, high) with { Finish = finish };
            return inside.Corners.SequenceEqual(facet.Corners)
                ? [inside]
                : [facet.Below(direction, low), inside, facet.Below(-direction, -high)];
        }
    }

    /// <summary>A dark line where two plates meet.</summary>
    public Solid Seamed(double y) => Banded(Finish.Frame, y - .007, y + .007);

    /// <summary>
    /// Lays a fitting, which is drawn facing ahead, flat on the surface that shows at that place from the front.
    /// </summary>
    public Solid Front(double x, double y, Solid fitting) => Fitted((x, y, 0), Vector3.UnitZ, Vector3.UnitY, fitting);

    public Solid Back(double x, double y, Solid fitting) => Fitted((x, y, 0), -Vector3.UnitZ, Vector3.UnitY, fitting);

    public Solid Right(double z, double y, Solid fitting) => Fitted((0, y, z), Vector3.UnitX, Vector3.UnitY, fitting);

    public Solid Left(double z, double y, Solid fitting) => Fitted((0, y, z), -Vector3.UnitX, Vector3.UnitY, fitting);

    public Solid Flanks(double z, double y, Solid fitting) => Right(z, y, fitting).Left(z, y, fitting.Mirrored());

    public Solid Top(double x, double z, Solid fitting) => Fitted((x, 0, z), Vector3.UnitY, -Vector3.UnitZ, fitting);

    private Solid Fitted(Spot spot, Vector3 outward, Vector3 up, Solid fitting)
    {
        (Vector3 Point, Vector3 Normal)? best = null;
        foreach (var facet in Facets)
        {
            if (facet.Crossing(spot, outward) is { } point
                && (best is null || Vector3.Dot(point - best.Value.Point, outward) > 0))
                best = (point, Vector3.Normalize(facet.Area));
        }

        var (place, normal) = best ?? throw new ArgumentException($"There is no surface at {spot.Vector} to hold a fitting.");
        return this + fitting.Placed(place, Space.Facing(up - normal * Vector3.Dot(up, normal), normal));
    }
}

namespace Brontal.Content;

/// <summary>A piece of a robot, or many together. Every change gives a new solid, so one may be used again and again.</summary>
public sealed partial class Solid(IEnumerable<Facet> facets)
{
    public Facet[] Facets { get; } = [.. facets];

    public IEnumerable<Vector3> Points => Facets.SelectMany(facet => facet.Corners).Select(corner => corner.Position);

    public Bounds Bounds => Bounds.Around(Points);

    public static Solid operator +(Solid a, Solid b) => Of(a, b);

    public static Solid Of(params IEnumerable<Solid> solids) => new(solids.SelectMany(solid => solid.Facets));

    public Solid At(double x, double y, double z) => Placed((Spot)(x, y, z), Quaternion.Identity);

    /// <inheritdoc cref="Space.Turn"/>
    public Solid Turned(double pitch = 0, double yaw = 0, double roll = 0) => Placed(Vector3.Zero, Space.Turn(pitch, yaw, roll));

    /// <summary>Lays the upright axis on its side, with the top to the right.</summary>
    public Solid Sideways() => Turned(roll: -90);

    /// <summary>Lays the upright axis on its face, with the top ahead.</summary>
    public Solid Forward() => Turned(pitch: 90);

    public Solid Placed(Vector3 position, Quaternion turn) => Select(corner => corner with
    {
        Position = Vector3.Transform(corner.Position, turn) + position,
        Normal = Vector3.Transform(corner.Normal, turn),
    });

    public Solid Scaled(double factor) => Scaled(factor, factor, factor);

    public Solid Scaled(double x, double y, double z)
    {
        Vector3 scale = (Spot)(x, y, z);
        return Select(corner => corner with
        {
            Position = corner.Position * scale,
            Normal = Vector3.Normalize(corner.Normal / scale),
        });
    }

    /// <summary>The left-hand counterpart.</summary>
    public Solid Mirrored() => new(Scaled(-1, 1, 1).Facets.Select(facet => facet.Reversed()));

    public Solid BothSides() => this + Mirrored();

    /// <summary>A row of copies, a step apart, with its middle where this one is.</summary>
    public Solid Repeated(int count, Spot step) =>
        Of(Enumerable.Range(0, count).Select(i => Placed(step.Vector * (i - (count - 1) / 2f), Quaternion.Identity)));

    /// <summary>A ring of copies round the upright axis.</summary>
    public Solid Around(int count) => Of(Enumerable.Range(0, count).Select(i => Turned(yaw: 360.0 * i / count)));

    public Solid Select(Converter<Vertex, Vertex> change) => new(Facets.Select(facet => facet.Select(change)));

    public Mesh ToMesh()
    {
        List<Vertex> vertices = [];
        List<int> triangles = [];
        Dictionary<Vertex, int> known = [];
        foreach (var facet in Facets)
        {
            var indices = Array.ConvertAll(facet.Corners, corner => IndexOf(corner with { Finish = (byte)facet.Finish }));
            for (var i = 2; i < indices.Length; i++)
                triangles.AddRange(indices[0], indices[i - 1], indices[i]);
        }

        return new Mesh([.. vertices], [.. triangles]);

        int IndexOf(Vertex vertex)
        {
            if (known.TryAdd(vertex, vertices.Count))
                vertices.Add(vertex);
            return known[vertex];
        }
    }
}

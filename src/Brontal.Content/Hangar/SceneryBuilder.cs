/*
 * Turns cards, boxes, beams and lathed profiles into vertices and triangles that pile up in two
 * shared lists until ToMesh copies them out. Beam is a rolled Box, a Box is six Cards, and Card
 * and Lathe both end in Strip, which alone writes to the lists. Strip fixes the winding, so a
 * caller must order its across and up directions to make a surface face outwards.
 */
namespace Brontal.Content;

/// <summary>Collects plain shapes into one mesh without bones.</summary>
internal sealed class SceneryBuilder
{
    private const int LatheSides = 64;

    private readonly List<Vertex> m_Vertices = [];
    private readonly List<int> m_Triangles = [];

    public Mesh ToMesh() => new([.. m_Vertices], [.. m_Triangles]);

    /// <summary>A rectangle that faces Cross(up, across), with the pattern running once over it.</summary>
    public void Card(Vector3 centre, Vector3 across, Vector3 up, SceneryFinish finish = default)
    {
        var normal = Vector3.Normalize(Vector3.Cross(up, across));
        Strip(1, (u, v) =>
            new Vertex(centre + (across * (u - 0.5f)) + (up * (v - 0.5f)), normal, 0, (byte)finish, new Vector2(u, v)));
    }

    public void Box(Vector3 centre, Vector3 size, SceneryFinish finish, float rollDegrees = 0)
    {
        var roll = Transform.Euler(new Vector3(0, 0, rollDegrees));
        // The three edges of the box as vectors, already scaled and rolled, so that the faces need
        // no further rotation.
        var sides = Array.ConvertAll([Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ], axis => Vector3.Transform(axis * size, roll));
        for (var i = 0; i < sides.Length; i++)
        {
            // Taking the next two axes in cyclic order makes Cross(first, second) point along
            // outward. The opposite face swaps them to turn its normal round.
            var (outward, first, second) = (sides[i] / 2, sides[(i + 1) % 3], sides[(i + 2) % 3]);
            Card(centre + outward, second, first, finish);
            Card(centre - outward, first, second, finish);
        }
    }

    /// <summary>A box from one point to another at the same depth.</summary>
    public void Beam(Vector2 from, Vector2 to, float z, float width, float depth, SceneryFinish finish)
    {
        // The box's x side is laid along the run, so a level beam has a roll of 0 and one going
        // straight up has 90 degrees.
        var run = to - from;
        var roll = float.RadiansToDegrees(MathF.Atan2(run.Y, run.X));
        Box(new Vector3((from + to) / 2, z), new Vector3(run.Length(), width, depth), finish, roll);
    }

    /// <summary>Turns a line of (radius, height) points about the y axis. Its outside is on its left.</summary>
    public void Lathe(Vector2[] profile, byte finish = 0, bool twoSided = false)
    {
        // Each segment gets vertices and a normal of its own, so the edges between segments stay
        // sharp.
        foreach (var (from, to) in profile.Zip(profile.Skip(1)))
        {
            // The segment's direction turned left: a line running outwards from the axis faces up.
            var outward = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
            Strip(LatheSides, At);
            // Running u backwards reverses the winding, so the inside shows too; its normals still
            // point outwards.
            if (twoSided)
                Strip(LatheSides, (u, v) => At(1 - u, v));

            Vertex At(float u, float v) =>
                new(Spin(Vector2.Lerp(from, to, v), u), Spin(outward, u), 0, finish, new Vector2(u, v));
        }

        static Vector3 Spin(Vector2 point, float turn) =>
            new(point.X * float.SinPi(2 * turn), point.Y, point.X * float.CosPi(2 * turn));
    }

    /// <summary>
    /// Adds quads + 1 columns of two vertices, at v = 0 and v = 1. The last column only closes the
    /// quad before it, so it starts no triangles. A lathe's first and last columns share a place
    /// but differ in u, which lets the pattern run once round.
    /// </summary>
    private void Strip(int quads, Func<float, float, Vertex> at)
    {
        for (var i = 0; i <= quads; i++)
        {
            var here = m_Vertices.Count;
            m_Vertices.AddRange(at((float)i / quads, 0), at((float)i / quads, 1));
            if (i < quads)
                m_Triangles.AddRange(here, here + 1, here + 3, here, here + 3, here + 2);
        }
    }
}

namespace Brontal.Content;

/// <summary>Finds the lines that a draughtsman would draw of a mesh.</summary>
internal static class Creases
{
    private const float ShortestLine = 0.04f;
    private const float WeldingGrid = 1e-4f;

    // Flatter than this, about 25 degrees, two faces read as one.
    private const float FlatCosine = 0.9f;

    /// <summary>Two vertex indices for each edge at which the surface folds or ends.</summary>
    public static int[] Of(Mesh mesh) =>
    [
        .. mesh.Triangles.Chunk(3)
            .SelectMany(corners => corners.Select((from, i) => new Edge(mesh, from, corners[(i + 1) % 3], corners[(i + 2) % 3])))
            .Where(edge => edge.Run.Length() >= ShortestLine && edge.Area.LengthSquared() > 0)
            .GroupBy(edge => edge.Place)
            .Where(sides => sides.Count() == 1 || sides.Any(side => Vector3.Dot(side.Normal, sides.First().Normal) < FlatCosine))
            .Select(sides => sides.MaxBy(side => side.Area.LengthSquared()))
            .SelectMany(edge => new[] { edge.From, edge.To }),
    ];

    private readonly record struct Edge(Mesh Mesh, int From, int To, int Opposite)
    {
        public Vector3 Run => At(To) - At(From);

        public Vector3 Area => Vector3.Cross(Run, At(Opposite) - At(From));

        public Vector3 Normal => Vector3.Normalize(Area);

        /// <summary>The same for both faces that meet here, though each has vertices of its own.</summary>
        public (Vector3 Sum, Vector3 Span) Place =>
            (Vector3.Round((At(From) + At(To)) / WeldingGrid), Vector3.Round(Vector3.Abs(Run) / WeldingGrid));

        private Vector3 At(int index) => Mesh.Vertices[index].Position;
    }
}

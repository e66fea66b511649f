/*
 * Builds a convex solid from loose points by way of planes. Faces finds the planes that have no
 * point in front of them, Bevels adds a slanting plane for each sharp edge, and Face cuts a large
 * sheet by the other planes to get each polygon. Points inside the skin leave no trace.
 */
namespace Brontal.Content;

/// <summary>Faceted armour: the tightest skin round a handful of points, with its sharp edges bevelled.</summary>
public static class Carving
{
    private const float Bevel = .014f;
    private const float Tolerance = 1e-4f;

    // Faces that meet at less than 30 degrees need no bevel.
    private const float GentleEdge = .866f;

    extension(Finish finish)
    {
        public Solid Hull(params Spot[] corners)
        {
            var points = corners.Select(corner => corner.Vector).Distinct().ToArray();
            var faces = Faces(points);
            Plane[] planes = [.. faces, .. Bevels(faces, points)];
            // Bevels follow the faces in the array, so the index tells them apart.
            return new Solid(planes.Select((plane, i) => Face(finish, plane, planes) with { IsBevel = i >= faces.Count })
                .Where(facet => !facet.IsEmpty));
        }

        /// <summary>A hull that is alike on both sides, from the corners of its right half.</summary>
        public Solid Shell(params Spot[] half) =>
            finish.Hull([.. half, .. half.Select(corner => (Spot)corner.Vector.Mirrored())]);
    }

    private static List<Plane> Faces(Vector3[] points)
    {
        List<Plane> faces = [];
        for (var a = 0; a < points.Length; a++)
        {
            for (var b = a + 1; b < points.Length; b++)
            {
                for (var c = b + 1; c < points.Length; c++)
                {
                    Consider(Plane.CreateFromVertices(points[a], points[b], points[c]));
                    Consider(Plane.CreateFromVertices(points[a], points[c], points[b]));
                }
            }
        }

        return faces;

        void Consider(Plane plane)
        {
            foreach (var point in points)
            {
                // Negated so that three points in a line, whose plane is NaN, are turned down too.
                if (!(Plane.DotCoordinate(plane, point) < Tolerance))
                    return;
            }

            // Several triples span one side, four of them for a square, and only the first is
            // kept.
            if (!faces.Exists(face => Vector3.Dot(face.Normal, plane.Normal) > 1 - Tolerance))
                faces.Add(plane);
        }
    }

    private static IEnumerable<Plane> Bevels(List<Plane> faces, Vector3[] points)
    {
        var corners = faces.ConvertAll(face => Array.FindAll(points, point => Plane.DotCoordinate(face, point) > -Tolerance));
        for (var a = 0; a < faces.Count; a++)
        {
            for (var b = a + 1; b < faces.Count; b++)
            {
                var (first, second) = (faces[a].Normal, faces[b].Normal);
                // Two shared points make an edge; with one, the faces only touch at a corner.
                if (Vector3.Dot(first, second) > GentleEdge || corners[a].Intersect(corners[b]).ToArray() is not [var end, _, ..])
                    continue;

                var normal = Vector3.Normalize(first + second);
                // Sets the cut back by Bevel along both faces, whatever their angle. At a right
                // angle it goes .014 * 1.414 / 2, about .0099, deep.
                yield return new Plane(normal, Bevel * Vector3.Distance(first, second) / 2 - Vector3.Dot(normal, end));
            }
        }
    }

    /// <summary>What the other planes leave of a sheet that is larger than any piece of armour.</summary>
    private static Facet Face(Finish finish, Plane plane, Plane[] planes)
    {
        // The helper axis must not run along the normal, so X replaces Z where the normal is close
        // to Z.
        var turn = Space.Facing(plane.Normal, Math.Abs(plane.Normal.Z) < .9f ? Vector3.UnitZ : Vector3.UnitX);
        var sheet = new Section(-plane.D, 10, 10).Ring(0).Distinct().Select(corner => Vector3.Transform(corner, turn));
        // A point is behind a plane when its dot product with the normal is at most -D, hence the
        // limit.
        return planes.Where(other => other != plane)
            .Aggregate(Facet.Flat(finish, false, [.. sheet]), (facet, other) => facet.Below(other.Normal, -other.D));
    }
}

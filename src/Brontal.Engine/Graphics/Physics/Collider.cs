namespace Brontal.Engine;

/// <summary>A box that rays can hit, which moves with its object.</summary>
public sealed class Collider : ListedComponent<Collider>
{
    /// <summary>In the object's own space.</summary>
    [Baked]
    public Bounds Box { get; set; }

    /// <summary>The nearest collider on that layer that the ray meets within the distance.</summary>
    public static Collider? Cast(Ray ray, float maxDistance, string layer)
    {
        Collider? nearest = null;
        foreach (var collider in s_Running)
        {
            if (collider.Object.Layer == layer && collider.DistanceAlong(ray) is { } distance && distance <= maxDistance)
                (nearest, maxDistance) = (collider, distance);
        }

        return nearest;
    }

    private float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return null;

        // The direction is not normalised again, so that distances stay those of the world.
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (toMin, toMax) = ((Box.Min - origin) / direction, (Box.Max - origin) / direction);
        var (near, far) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        var enters = Math.Max(Math.Max(near.X, near.Y), Math.Max(near.Z, 0));
        return enters <= Math.Min(far.X, Math.Min(far.Y, far.Z)) ? enters : null;
    }
}

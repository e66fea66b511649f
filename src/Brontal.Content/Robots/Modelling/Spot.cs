namespace Brontal.Content;

/// <summary>A point or a direction of a drawing, written as (x, y, z) in metres: to the robot's right, up and ahead.</summary>
public readonly record struct Spot(Vector3 Vector)
{
    public static implicit operator Spot((double X, double Y, double Z) spot) =>
        new(new Vector3((float)spot.X, (float)spot.Y, (float)spot.Z));

    public static implicit operator Spot(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Spot spot) => spot.Vector;
}

namespace Brontal.Content;

/// <summary>A part of a robot under the name that the tables know it by, as it lies in the robot's space at rest.</summary>
public sealed record RobotPart(string Name, Solid Solid)
{
    /// <summary>How its icon shows it, where that is not as it lies on the robot.</summary>
    public Solid? Display { get; init; }

    public Mesh Mesh => field ??= Solid.ToMesh();
}

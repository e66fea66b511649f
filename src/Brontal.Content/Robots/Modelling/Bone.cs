using System.Diagnostics.CodeAnalysis;

namespace Brontal.Content;

/// <summary>A joint of a robot at rest. What it carries is drawn in its own space.</summary>
public sealed class Bone(string name, int index, Bone? parent, Seat rest)
{
    public string Name => name;

    /// <summary>Its place in the robot's list of bones.</summary>
    public int Index => index;

    public Bone? Parent => parent;

    /// <summary>Where it is in the robot's space.</summary>
    public Seat Rest => rest;

    /// <summary>Where it is in its parent's space.</summary>
    public Seat Local { get; } = parent?.Rest.Inward(rest) ?? rest;

    /// <summary>The left-hand counterpart of a bone on the right; any other bone is its own.</summary>
    [AllowNull]
    public Bone Left { get => field ?? this; init; }

    /// <summary>The thigh or upper arm that this bone gives way to, by turning half as far.</summary>
    public Bone? Leader { get; init; }

    /// <summary>Fixes solids to this bone.</summary>
    public Solid Holds(params Solid[] solids) =>
        Solid.Of(solids).Placed(rest.Position, rest.Rotation).Select(corner => corner with { Bone = (byte)index });

    /// <summary>Fixes solids to this bone, and their mirror images to its counterpart.</summary>
    public Solid Pair(params Solid[] solids) => Holds(solids) + Left.Holds(Solid.Of(solids).Mirrored());
}

namespace Brontal.Engine;

/// <summary>What the pointer looks like: a hand over what a click acts on, an open one over what a drag moves.</summary>
public enum PointerShape
{
    Arrow,
    Hand,

    /// <summary>Over something behind the interface that a drag moves.</summary>
    Grab,

    /// <summary>While such a drag goes on.</summary>
    Grabbing,
}

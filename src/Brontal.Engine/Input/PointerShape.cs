namespace Brontal.Engine;

/// <summary>What the pointer looks like: a hand over what a click acts on, an arrow elsewhere.</summary>
public enum PointerShape
{
    Arrow,
    Hand,
}

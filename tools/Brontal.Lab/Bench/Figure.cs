namespace Brontal.Lab;

/// <summary>A measured value, and the most that it may be.</summary>
internal readonly record struct Figure(string Name, double Value, double AtMost = double.PositiveInfinity)
{
    public bool FallsShort => Value > AtMost;

    public override string ToString() => $"{Name}: {Value:0.###}";
}

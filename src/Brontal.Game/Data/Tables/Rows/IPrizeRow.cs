namespace VodoRizi.Runtime;

/// <summary>A row that can be drawn at random.</summary>
public interface IPrizeRow
{
    /// <summary>An item list, whose first entry is the prize.</summary>
    string Prize { get; }

    int Weight { get; }
}

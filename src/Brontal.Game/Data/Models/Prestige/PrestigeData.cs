using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>One prestige that was made, numbered from 0.</summary>
public sealed class PrestigeData : DataBase<int>
{
    /// <summary>What it added to the production multiplier.</summary>
    public double value { get; private set; } = 1;

    public void SetValue(double added) => value = Math.Min(added, RecordBounds.HighestMultiplier);

    protected internal override void CheckPossible() => Possible.Amount(value, nameof(value), RecordBounds.HighestMultiplier);

    protected override void UpdateData(JsonObject jsonData) => value = jsonData.GetDouble(nameof(value));

    protected override void ClearData() => value = 1;
}

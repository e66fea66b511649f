using System.Globalization;

namespace VodoRizi.Runtime;

/// <summary>The tuning values; a missing row reads as zero or empty.</summary>
public sealed class Define_TableLoader : TableLoader<Tab_Define>
{
    public string GetString(int tableId) => this[tableId]?.Define ?? "";

    public int GetInt(int tableId) => GetString(tableId).ToInt32();

    public ulong GetUInt64(int tableId) => GetString(tableId).ToUInt64();

    public float GetFloat(int tableId) => GetString(tableId).ToSingle();

    /// <summary>A bare time of day falls on the first day of year 1; a text that does not parse is that day's start.</summary>
    public DateTime GetDateTime(int tableId) =>
        DateTime.TryParse(GetString(tableId), CultureInfo.InvariantCulture, DateTimeStyles.NoCurrentDateDefault, out var time)
            ? time
            : default;

    protected override Tab_Define ReadTable(Columns columns) => new(columns);
}

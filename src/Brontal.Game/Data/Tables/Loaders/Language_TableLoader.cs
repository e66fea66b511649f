using System.Globalization;

namespace VodoRizi.Runtime;

/// <summary>Every visible text. A place that reads "{0:time}" spells out a number of seconds.</summary>
public sealed class Language_TableLoader : TableLoader<Tab_Language>, IFormatProvider, ICustomFormatter
{
    private const string TimeFormat = "time";

    /// <summary>A text in the current language; a missing one shows as its id.</summary>
    public string GetString(int id) =>
        this[id]?.GetLanguage(GameEntry.Localization.Language) ?? id.ToString(CultureInfo.InvariantCulture);

    public string GetString(int id, params ReadOnlySpan<object?> args) => string.Format(this, GetString(id), args);

    /// <summary>A length of time in the largest unit that measures it exactly, such as "4 h" or "90 min".</summary>
    public string GetDuration(ulong seconds) => seconds switch
    {
        > 0 when seconds % TimeSpan.SecondsPerHour == 0 => GetString(TextIds.Hours, seconds / TimeSpan.SecondsPerHour),
        > 0 when seconds % TimeSpan.SecondsPerMinute == 0 => GetString(TextIds.Minutes, seconds / TimeSpan.SecondsPerMinute),
        _ => GetString(TextIds.Seconds, seconds),
    };

    object? IFormatProvider.GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    string ICustomFormatter.Format(string? format, object? arg, IFormatProvider? formatProvider) => arg switch
    {
        int or uint or long or ulong when format == TimeFormat => GetDuration(Convert.ToUInt64(arg)),
        IFormattable value => value.ToString(format, CultureInfo.InvariantCulture),
        _ => arg?.ToString() ?? "",
    };

    protected override Tab_Language ReadTable(Columns columns) => new(columns);
}

using System.Text.Json;

namespace VodoRizi.Runtime;

/// <summary>A value of the saved game does not decode.</summary>
public sealed class DamagedSaveException(EModuleType module, string key, string reason)
    : Exception($"\"{key}\" could not be read. {reason}")
{
    public EModuleType Module => module;

    public string Key => key;

    /// <summary>Whether this is one of the ways in which Base64, JSON or a key of the wrong kind fail to read.</summary>
    public static bool IsCausedBy(Exception error) =>
        error is FormatException or JsonException or InvalidOperationException or OverflowException or ArgumentException;
}

using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Brontal.Desktop;

/// <summary>What SDL says of its last failure, where it says anything.</summary>
internal static class SdlError
{
    private const string Joint = ": ";

    // SDL follows some of its sentences with the system's text for its last error code, which may be that of none.
    private static readonly string s_NoError = Marshal.GetPInvokeErrorMessage(0);

    /// <summary>The sentence, and SDL's reason after it in brackets when it has one.</summary>
    public static string WithReason(string sentence) =>
        Reason(SDL_GetError(), s_NoError) is { } reason ? $"{sentence} ({reason})" : sentence;

    /// <returns>Null when the error says nothing, or only that all went well.</returns>
    internal static string? Reason(string? error, string noError)
    {
        var none = noError.Trim().TrimEnd('.');
        var text = (error ?? "").Trim().TrimEnd('.');
        if (none.Length > 0 && text.EndsWith(Joint + none, StringComparison.Ordinal))
            text = text[..^(Joint.Length + none.Length)];
        return text.Length == 0 || text == none ? null : text;
    }
}

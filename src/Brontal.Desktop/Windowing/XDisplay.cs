using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Brontal.Desktop;

/// <summary>The X server that DISPLAY names on this machine, as far as its socket tells.</summary>
internal static partial class XDisplay
{
    public const string SocketFolder = "/tmp/.X11-unix";

    /// <summary>
    /// True when the server's socket is there and turns the connection away, as it does while the server resets. A
    /// missing server stays missing, and one that answers and then refuses the game's authorisation refuses it again.
    /// </summary>
    public static bool RefusesForAMoment()
    {
        if (!OperatingSystem.IsLinux() || SocketOf(Environment.GetEnvironmentVariable("DISPLAY")) is not { } path)
            return false;

        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Connect(new UnixDomainSocketEndPoint(path));
            return false;
        }
        catch (SocketException fault)
        {
            return fault.SocketErrorCode == SocketError.ConnectionRefused;
        }
    }

    /// <returns>Null for a display that is not on this machine's sockets, such as one reached over the network.</returns>
    internal static string? SocketOf(string? display) =>
        display is not null && LocalDisplay().Match(display) is { Success: true } local
            ? $"{SocketFolder}/X{local.Groups["number"].Value}"
            : null;

    [GeneratedRegex(@"^(unix)?:(?<number>\d+)(\.\d+)?$")]
    private static partial Regex LocalDisplay();
}

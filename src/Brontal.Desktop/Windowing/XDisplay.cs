using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Brontal.Desktop;

/// <summary>The X server that DISPLAY names on this machine, as far as its socket tells.</summary>
internal static partial class XDisplay
{
    public const string SocketFolder = "/tmp/.X11-unix";

    // The opening of a connection in the core protocol, little-endian, version 11.0, with no authorisation.
    private static readonly byte[] s_Opening = [(byte)'l', 0, 11, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(1);

    private const byte Failed = 0;
    private const int ReasonLengthAt = 1;
    private const int ReasonAt = 8;

    /// <summary>
    /// True when the server is there and may let the game in at the next try: it turns the connection away while it
    /// resets, it is full, it answers too slowly under load, or it lets a connection in that failed a moment ago. A
    /// missing server stays missing, and one that refuses the game's authorisation refuses it again.
    /// </summary>
    public static bool MayLetInSoon()
    {
        if (!OperatingSystem.IsLinux() || SocketOf(Environment.GetEnvironmentVariable("DISPLAY")) is not { } path)
            return false;

        if (!File.Exists(path))
            return false;

        return Answer(path) is not { } refusal || !IsAboutAuthorisation(refusal);
    }

    /// <summary>Why the server at that socket turns a connection away, empty when the socket itself does; null when the
    /// server lets the connection in, or does not answer in time.</summary>
    internal static string? Answer(string path)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
        {
            SendTimeout = (int)s_Patience.TotalMilliseconds,
            ReceiveTimeout = (int)s_Patience.TotalMilliseconds,
        };
        try
        {
            if (!socket.ConnectAsync(new UnixDomainSocketEndPoint(path)).Wait(s_Patience))
                return null;

            socket.Send(s_Opening);
            var reply = new byte[ReasonAt + byte.MaxValue];
            var length = 0;
            for (int read; length < reply.Length && (read = socket.Receive(reply, length, reply.Length - length, 0)) > 0;)
            {
                length += read;
                if (length > ReasonLengthAt && length >= ReasonAt + reply[ReasonLengthAt])
                    break;
            }

            if (length <= ReasonLengthAt || reply[0] != Failed)
                return null;

            var reasonLength = Math.Min(reply[ReasonLengthAt], Math.Max(0, length - ReasonAt));
            return Encoding.ASCII.GetString(reply, ReasonAt, reasonLength).Trim();
        }
        catch (Exception fault) when (fault is SocketException or AggregateException)
        {
            // Refused, reset or timed out: all of these a server that exists gives while it is busy.
            return "";
        }
    }

    /// <returns>Null for a display that is not on this machine's sockets, such as one reached over the network.</returns>
    internal static string? SocketOf(string? display) =>
        display is not null && LocalDisplay().Match(display) is { Success: true } local
            ? $"{SocketFolder}/X{local.Groups["number"].Value}"
            : null;

    private static bool IsAboutAuthorisation(string refusal) =>
        refusal.Contains("authoriz", StringComparison.OrdinalIgnoreCase)
        || refusal.Contains("authoris", StringComparison.OrdinalIgnoreCase);

    [GeneratedRegex(@"^(unix)?:(?<number>\d+)(\.\d+)?$")]
    private static partial Regex LocalDisplay();
}

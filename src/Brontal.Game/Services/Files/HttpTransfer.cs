using System.Net;
using System.Net.Http.Headers;

namespace VodoRizi.Runtime;

/// <summary>The game's HTTP conventions: one shared client, no keep-alive, and form-encoded requests.</summary>
internal static class HttpTransfer
{
    private const int ConnectionsPerServer = 100;

    // A server may close as asked without saying so, and the next request on that connection would be lost.
    private static readonly SocketsHttpHandler s_Connections =
        new() { MaxConnectionsPerServer = ConnectionsPerServer, PooledConnectionLifetime = TimeSpan.Zero };

    // Each caller sets its own time limit, so the client has none.
    public static HttpClient Client { get; } = new(s_Connections) { Timeout = Timeout.InfiniteTimeSpan };

    public static bool IsError(HttpStatusCode statusCode) =>
        statusCode is not (HttpStatusCode.OK or HttpStatusCode.PartialContent);

    public static string Describe(HttpStatusCode statusCode) => Utility.TextAPI.Format("StatusCode:{0}", (int)statusCode);

    /// <summary>What the log says about a failed transfer; the client calls a time limit that ran out a cancellation.</summary>
    public static string Describe(Exception error) =>
        error is OperationCanceledException ? "The server did not answer in time." : error.Message;

    public static HttpRequestMessage NewRequest(HttpMethod method, string url, byte[] body) => new(method, url)
    {
        Headers = { ConnectionClose = true },
        Content = new ByteArrayContent(body)
        {
            Headers = { ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded") },
        },
    };
}

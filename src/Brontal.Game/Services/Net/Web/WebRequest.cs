/*
 * Carries one packet through one HTTP exchange. Send starts Attempt, whose task ends in an Outcome
 * even when the exchange throws, and the properties read that Outcome once the task has completed.
 * The owner polls StatusCode each frame: None before Send, Wait while running, then the result.
 * Close cancels but keeps the object readable, while Clear also forgets the task so that the
 * object can be used again.
 */
using System.Net;
using System.Text;

namespace VodoRizi.Runtime;

/// <summary>One attempt to send a packet. It runs on pool threads, and the frame reads its outcome.</summary>
public sealed class WebRequest : IReference
{
    private const int DefaultTimeOut = 20_000;
    private const int BlockSize = 8192;

    private CancellationTokenSource? m_Abort;
    private Task<Outcome>? m_Attempt;

    public Web.Packet? Packet { get; private set; }

    public bool IsClose { get; private set; }

    public EErrorCode StatusCode => m_Attempt is null ? EErrorCode.None : Result?.Code ?? EErrorCode.Wait;

    public string? RecvData => Result?.Text;

    public string? Message => Result?.Message;

    public string? StackTrace => Result?.StackTrace;

    /// <summary>
    /// Checking IsCompleted first keeps the frame from blocking on the task.
    /// </summary>
    private Outcome? Result => m_Attempt is { IsCompleted: true } ? m_Attempt.Result : null;

    public static bool IsError(HttpStatusCode statusCode) => HttpTransfer.IsError(statusCode);

    public void Send(Web.Packet packet)
    {
        (Packet, IsClose, m_Abort) = (packet, false, new CancellationTokenSource());
        m_Attempt = Attempt(packet, m_Abort.Token);
    }

    public void Close()
    {
        // Cancelling makes the attempt end with a failure code, so IsClose is what tells a closed
        // request from one that failed by itself.
        IsClose = true;
        m_Abort?.Cancel();
    }

    public void Clear()
    {
        m_Abort?.Cancel();
        (Packet, IsClose, m_Abort, m_Attempt) = (null, false, null, null);
    }

    /// <summary>
    /// The packet is read only before the first await, so the running attempt does not depend on it
    /// afterwards.
    /// </summary>
    private static async Task<Outcome> Attempt(Web.Packet packet, CancellationToken abort)
    {
        var patience = packet.TimeOut > 0 ? packet.TimeOut : DefaultTimeOut;
        // One token serves both ends: the owner's abort and the timeout set by CancelAfter.
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(abort);
        // Advanced before each stage, so that the catch below can report the stage that threw.
        var step = EErrorCode.UriError;
        try
        {
            var address = new Uri(packet.WebUrl);
            if (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps)
                throw new UriFormatException($"The scheme {address.Scheme} is not HTTP.");

            step = EErrorCode.BeginGetResponse;
            using var request = RequestOf(packet);

            step = packet is { Method: "POST", SendMsg.Length: > 0 } ? EErrorCode.EndGetRequestStream : EErrorCode.EndGetResponse;
            silence.CancelAfter(patience);
            // Returning at the headers leaves the body to ReadText, which can then time each read.
            using var response = await HttpTransfer.Client
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token).ConfigureAwait(false);
            if (IsError(response.StatusCode))
                return new(EErrorCode.HTTPError, Message: HttpTransfer.Describe(response.StatusCode));

            step = EErrorCode.GetResponseStream;
            return new(EErrorCode.Success, await ReadText(response.Content, silence, patience).ConfigureAwait(false));
        }
        catch (Exception error)
        {
            return new(step, Message: HttpTransfer.Describe(error), StackTrace: error.StackTrace ?? "");
        }
    }

    /// <summary>
    /// The match is case-sensitive: "get" or an empty method throws, and Attempt reports it as
    /// BeginGetResponse.
    /// </summary>
    private static HttpRequestMessage RequestOf(Web.Packet packet) => packet.Method switch
    {
        "GET" => HttpTransfer.NewRequest(HttpMethod.Get, packet.WebUrl, []),
        "POST" => HttpTransfer.NewRequest(HttpMethod.Post, packet.WebUrl, Encoding.UTF8.GetBytes(packet.SendMsg)),
        _ => throw new NotSupportedException($"The method '{packet.Method}' is neither GET nor POST."),
    };

    private static async Task<string> ReadText(HttpContent content, CancellationTokenSource silence, int patience)
    {
        using var reader = new StreamReader(await content.ReadAsStreamAsync(silence.Token).ConfigureAwait(false), Encoding.UTF8);
        var text = new StringBuilder();
        var block = new char[BlockSize];
        while (await reader.ReadAsync(block, silence.Token).ConfigureAwait(false) is > 0 and var count)
        {
            text.Append(block, 0, count);
            // Restarting the timer limits each silence, not the whole download: with 20,000 ms, a
            // body that takes 60 s still arrives if no single read waits longer than 20 s.
            silence.CancelAfter(patience);
        }

        return text.ToString();
    }

    private sealed record Outcome(EErrorCode Code, string? Text = null, string Message = "", string StackTrace = "");
}

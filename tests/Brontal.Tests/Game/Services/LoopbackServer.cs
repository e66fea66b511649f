using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brontal.Tests;

/// <summary>An HTTP server on the loopback address that answers with whatever bytes a test gives it, sound or not.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly Func<Request, byte[]> m_Answer;

    /// <param name="answer">Runs on a thread of its own for each request, so it may block to hold the reply back.</param>
    public LoopbackServer(Func<Request, byte[]> answer)
    {
        m_Answer = answer;
        m_Listener.Start();
        _ = Listen();
    }

    public ConcurrentQueue<Request> Requests { get; } = new();

    /// <summary>Whether replies come slowly, two bytes at a time.</summary>
    public bool Trickles { get; init; }

    public static byte[] Reply(string body, int status = 200) => Reply(Encoding.UTF8.GetBytes(body), status);

    /// <summary>A whole reply; <paramref name="missingBytes"/> makes it announce more than it brings.</summary>
    public static byte[] Reply(byte[] body, int status = 200, int missingBytes = 0) =>
        [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nContent-Length: {body.Length + missingBytes}\r\n\r\n"), .. body];

    /// <summary>Runs the managers, in real time, until the condition holds.</summary>
    public static void RunUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        GameEntry.Update(0, 0);
        return condition();
    }, TimeSpan.FromSeconds(20)));

    public string Url(string path) => $"http://{m_Listener.LocalEndpoint}{path}";

    public void Dispose() => m_Listener.Dispose();

    private async Task Listen()
    {
        while (true)
        {
            var client = await m_Listener.AcceptTcpClientAsync().ConfigureAwait(false);
            _ = Task.Factory.StartNew(() => Serve(client), TaskCreationOptions.LongRunning);
        }
    }

    private void Serve(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var start = (reader.ReadLine() ?? "").Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[headers.GetValueOrDefault("Content-Length").ToInt32()];
        if (body.Length > 0)
            reader.ReadBlock(body);
        var request = new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
        Requests.Enqueue(request);
        client.NoDelay = true;
        var reply = m_Answer(request);
        foreach (var piece in Trickles ? reply.Chunk(2) : [reply])
        {
            reader.BaseStream.Write(piece);
            Thread.Sleep(Trickles ? 2 : 0);
        }
    }

    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, string Body);
}

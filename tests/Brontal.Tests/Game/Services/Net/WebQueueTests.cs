/*
 * Checks the web request queue against a real loopback server, and the turning of replies into
 * events without one. Send fills a pooled packet with defaults, lets the test adjust it and hands
 * it to the web manager. Frames then start the requests and deliver their callbacks, which append
 * to a list of replies. The server's own record shows what was really asked, and the loading count
 * shows when a request is over.
 */
using System.Text.Json.Nodes;
using static Brontal.Tests.LoopbackServer;

namespace Brontal.Tests;

public sealed class WebQueueTests
{
    [Fact]
    public void PacketsStartByPriorityAndAtMostFiveAtOnce() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        using var gate = new SemaphoreSlim(0);
        // Each handler holds its request open until the gate lets it go, so started requests keep
        // their places. The reply is the path, which tells later whose callback ran.
        using var server = new LoopbackServer(request => Reply(gate.Wait(20_000) ? request.Path : "late"));
        var replies = new List<string?>();
        foreach (var name in "abcdef")
            Send<WebHeartPacket>(server.Url($"/{name}"), replies, packet => packet.Priority = name == 'e' ? 200 : 100);

        // One frame is expected to start one request. Waiting for each to arrive before the next
        // frame makes the order of arrival the order of starting.
        for (var started = 1; started <= WebManager.MAX; started++)
        {
            GameEntry.Update(0, 0);
            Assert.True(SpinWait.SpinUntil(() => server.Requests.Count == started, 20_000));
        }

        // For 200 ms more frames run while five requests are held, which gives the sixth every
        // chance to start too early.
        var patience = Task.Delay(200);
        RunUntil(() => patience.IsCompleted);
        // The packet with priority 200 overtakes the others, which keep the order of sending among
        // themselves, and "/f" is still waiting.
        Assert.Equal("/e/a/b/c/d", string.Concat(server.Requests.Select(request => request.Path)));
        // Six permits serve the five held requests and the one that starts after them. They may
        // finish in any order, so the replies are sorted.
        gate.Release(6);
        RunUntil(() => replies.Count == 6);
        Assert.Equal("/a/b/c/d/e/f", string.Concat(replies.Order()));
    });

    [Fact]
    public void APostIsTriedAgainAndItsReplyMayTrickleIn() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var attempts = 0;
        // The first two attempts get a 500 and the third succeeds, just within the MaxConnect of
        // 3. The reply holds characters of three bytes each, which would be spoiled if pieces were
        // decoded one by one.
        using var server = new LoopbackServer(_ => ++attempts < 3 ? Reply("", 500) : Reply("{\"名\":\"字字字\"}"))
        {
            Trickles = true,
        };
        var replies = new List<string?>();

        Send<WebPacket>(server.Url("/"), replies, packet =>
            (packet.Method, packet.SendMsg, packet.MaxConnect) = ("POST", "a=é", 3));

        // The count rises as soon as the packet is sent, and stays one for the packet, not one for
        // each attempt.
        Assert.Equal(1, GameEntry.UI.LoadingCount);
        RunUntil(() => GameEntry.UI.LoadingCount == 0);
        Assert.Equal(["{\"名\":\"字字字\"}"], replies);
        Assert.Equal(
            Enumerable.Repeat(("POST", "a=é", "application/x-www-form-urlencoded"), 3),
            server.Requests.Select(request => (request.Method, request.Body, request.Headers["Content-Type"])));
    });

    [Theory]
    [InlineData("GET", "/404", "StatusCode:404")]
    [InlineData("GET", "/cut", "ended prematurely")]
    [InlineData("GET", "/silent", "did not answer in time")]
    [InlineData("PUT", "/", "neither GET nor POST")]
    [InlineData("GET", "ftp://127.0.0.1/", "not HTTP")]
    public void AFailureIsLoggedOnceAndEndsWithoutAReply(string method, string path, string reason) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var never = new TaskCompletionSource();
        // "/cut" announces more bytes than it sends. "/silent" blocks in its guard for five
        // seconds, since the task never completes, while the packet's own limit is only 200.
        using var server = new LoopbackServer(request => request.Path switch
        {
            "/cut" => Reply([.. "{}"u8], missingBytes: 9),
            "/silent" when !never.Task.Wait(5_000) => [],
            _ => Reply("{}", 404),
        });
        var replies = new List<string?>();

        Send<WebPacket>(path[0] == '/' ? server.Url(path) : path, replies, packet =>
            (packet.Method, packet.TimeOut) = (method, path == "/silent" ? 200 : 20_000));

        RunUntil(() => GameEntry.UI.LoadingCount == 0);
        // The callback still runs once after a failure, with null as its reply.
        Assert.Equal([null], replies);
        Assert.Matches($@"^\[HTTP Error\]:.*{reason}", Assert.Single(engine.TakeErrors()));
    });

    [Fact]
    public void ClosingEndsEveryRequestWithoutItsCallback() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        using var server = new LoopbackServer(_ => Reply("{}"));
        var replies = new List<string?>();
        Send<WebPacket>(server.Url("/flying"), replies);
        Send<WebPacket>(server.Url("/waiting"), replies);
        // One frame starts the first request only, so the close meets one in flight and one in the
        // queue.
        GameEntry.Update(0, 0);

        GameEntry.Web.Close();

        // One of the two counts is gone at once; the other ends in a later frame, when the request
        // in flight has wound up.
        Assert.Equal(1, GameEntry.UI.LoadingCount);
        RunUntil(() => GameEntry.UI.LoadingCount == 0);
        Assert.Empty(replies);
        Assert.DoesNotContain(server.Requests, request => request.Path == "/waiting");
    });

    /// <summary>
    /// A plain packet reports an empty or unreadable reply as an error. A heartbeat reports neither
    /// and ends with "beat" whatever came. In the last case the entry with a MessageID becomes a
    /// message, the number 7 is passed over, and the ErrorID is raised together with the packet's
    /// UserData.
    /// </summary>
    [Theory]
    [InlineData(false, "", "消息包发送失败")]
    [InlineData(false, "abc", "消息包错误")]
    [InlineData(false, "[]", "")]
    [InlineData(true, null, "beat")]
    [InlineData(true, "[{}]", "beat")]
    [InlineData(true, "{nonsense}", "beat")]
    [InlineData(true, """{"a":{"MessageID":20001,"Message":{"n":1}},"b":7,"c":{"ErrorID":5}}""", "GC_Login 1|5 mine|beat")]
    public void RepliesBecomeEvents(bool heartbeat, string? reply, string events) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var heard = new List<string>();
        new EventSubscriptions()
            .On<string>(NetEvent.HTTPError, heard.Add)
            .On<int, object?>(NetEvent.HTTPFatal, (error, userData) => heard.Add($"{error} {userData}"))
            .On<EHttpMsgId, JsonObject?>(NetEvent.HTTPMSG, (id, message) => heard.Add($"{id} {message?["n"]}"))
            .On(NetEvent.HTTPRecvHeart, () => heard.Add("beat"))
            .Subscribe();
        VodoRizi.Runtime.Web.Packet packet = heartbeat ? new WebHeartPacket { UserData = "mine" } : new WebPacket();

        packet.Finish(reply);

        // A frame runs before the check, so events that are queued rather than fired at once are
        // heard too.
        GameEntry.Update(0, 0);
        Assert.Equal(events, string.Join('|', heard));
    });

    /// <summary>
    /// The adjustment comes after the defaults and before the sending, so a test can override any
    /// of them.
    /// </summary>
    private static void Send<T>(string url, List<string?> replies, Action<T>? adjust = null)
        where T : VodoRizi.Runtime.Web.Packet, new()
    {
        var packet = ReferencePool.Acquire<T>();
        (packet.WebUrl, packet.Method, packet.TimeOut, packet.ShowLoading) = (url, "GET", 20_000, true);
        packet.Callback = (reply, _) => replies.Add(reply);
        adjust?.Invoke(packet);
        GameEntry.Web.Send(packet);
    }
}

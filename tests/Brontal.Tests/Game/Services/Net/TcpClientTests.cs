/*
 * Drives the game's TCP client against a real listener on the loopback address, with the test
 * playing the server. TcpSession dials, runs frames until the connection stands and records what
 * the host hears. A test then acts on the accepted socket and compares the record with the
 * expected words. Nothing on the client side advances unless frames run, so a check follows a
 * RunUntil or a helper that calls it.
 */
using System.Net;
using System.Net.Sockets;

namespace Brontal.Tests;

public sealed class TcpClientTests
{
    [Fact]
    public void PacketsOfAnySizeGoOutAndComeBackInOrder() => Fresh.Run(() =>
    {
        // The first text is sent before Accept runs a frame, so it must be kept until the
        // connection stands and still go out first.
        using var session = new TcpSession();
        string[] texts = ["early", new('x', 2000), .. Enumerable.Range(0, 300).Select(i => $"n{i}"), new('y', 100_000)];
        session.Dial();
        session.Client.SendPacket(new TextPacket(texts[0]));
        using var peer = session.Accept();
        foreach (var text in texts[1..])
            session.Client.SendPacket(new TextPacket(text));

        // Each packet takes 15 bytes besides its text, all of it ASCII: "early" makes 20, and the
        // whole list 107,640.
        var wire = new byte[texts.Sum(text => 15 + text.Length)];
        new NetworkStream(peer).ReadExactly(wire);
        Assert.Equal(Hex.Bytes("0201 0000 0C000000 0500 0A05000000 6561726C79"), wire[..20]);
        // Pieces of 997 bytes ignore packet borders, so the client must join split packets and
        // part those that share a piece.
        foreach (var fragment in wire.Chunk(997))
            peer.Send(fragment);
        var received = new List<string>();
        LoopbackServer.RunUntil(() =>
        {
            while (session.Client.TryReceive(out var packet))
                received.Add(((TextPacket)packet).Text);
            return received.Count == texts.Length;
        });

        Assert.Equal(texts, received);
        Assert.Equal(["connected"], session.Heard);
    });

    [Theory]
    [InlineData("close", "RecvMsgLengthZero")]
    [InlineData("reset", "EndReceiveError")]
    [InlineData("0201 0000 FFFFFFFF", "ParseMsgError")]
    [InlineData("0201 0000 FFFFFF7F", "ParseMsgError")]
    public void APeerThatLeavesOrLiesIsReportedOnceAndCanBeDialledAgain(string deed, string code) => Fresh.Run(() =>
    {
        using var session = new TcpSession();
        session.Dial();
        using var peer = session.Accept();
        // Shutting down the sending side gives the client a read of zero bytes, while a close with
        // timeout 0 resets the connection. The other deeds are raw headers whose length field
        // reads FFFFFFFF or 2,147,483,647.
        if (deed == "close")
            peer.Shutdown(SocketShutdown.Send);
        else if (deed == "reset")
            peer.Close(timeout: 0);
        else
            peer.Send(Hex.Bytes(deed));

        session.RunPastFailure();
        session.Dial();
        using var second = session.Accept();

        Assert.Equal(["connected", code, "connected"], session.Heard);
        Assert.Single(session.Engine.TakeErrors());
    });

    [Theory]
    [InlineData("unknown", "EndGetHostAddressesError")]
    [InlineData("malformed", "BeginGetHostAddressError")]
    [InlineData("empty", "HostIPEmpty")]
    [InlineData("deaf", "EndConnectError")]
    public void AHostThatCannotBeReachedIsReportedOnce(string host, string code) => Fresh.Run(() =>
    {
        using var session = new TcpSession();
        using var deaf = new Socket(SocketType.Stream, ProtocolType.Tcp);
        // Bound but not listening, the socket holds its port, so a connection to it is refused.
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        GameEntry.TCP.Connect(host, Assert.IsType<IPEndPoint>(deaf.LocalEndPoint).Port);
        // Set after Connect but before a frame runs, so the lookup must not start within Connect.
        // A failed task and a direct throw lead to different error codes.
        session.Client.Resolver = name => name switch
        {
            "unknown" => Task.FromException<IPAddress[]>(new SocketException()),
            "malformed" => throw new ArgumentException("No name."),
            _ => Task.FromResult<IPAddress[]>(name == "empty" ? [] : [IPAddress.Loopback]),
        };

        session.RunPastFailure();

        Assert.Equal([code], session.Heard);
        Assert.Single(session.Engine.TakeErrors());
    });

    [Fact]
    public void ClosingOrDiallingAgainEndsTheOldConnectionInSilence() => Fresh.Run(() =>
    {
        using var session = new TcpSession();
        session.Dial();
        using var first = session.Accept();
        session.Dial();
        using var second = session.Accept();
        GameEntry.TCP.Close();
        // A status set after the close must not revive the client: it still reads Close after the
        // frames below.
        session.Client.SetNetStatus(NetStatus.DNSQuery);

        // A read of zero bytes shows that each old connection was ended in order, not reset.
        Assert.Equal((0, 0), (first.Receive(new byte[1]), second.Receive(new byte[1])));
        var frames = 0;
        LoopbackServer.RunUntil(() => ++frames > 20);
        Assert.Equal(NetStatus.Close, session.Client.Status);
        Assert.Equal(["connected", "connected"], session.Heard);
    });
}

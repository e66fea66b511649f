using System.Net;
using System.Net.Sockets;
using static Brontal.Tests.LoopbackServer;

namespace Brontal.Tests;

/// <summary>The game's TCP manager facing a listener on the loopback address, with a record of what its host hears.</summary>
internal sealed class TcpSession : ITCPManager, IDisposable
{
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);

    public TcpSession()
    {
        m_Listener.Start();
        GameEntry.TCP.Initialize(this);
        TcpConfig.g_PacketFactoryManager.AddFactory(new TextPacket());
    }

    public HeadlessEngine Engine { get; } = new();

    public List<string> Heard { get; } = [];

    public SocketClient Client => Assert.IsType<SocketClient>(GameEntry.TCP.Client);

    public void Dial() => GameEntry.TCP.Connect("127.0.0.1", ((IPEndPoint)m_Listener.LocalEndpoint).Port);

    /// <summary>Runs frames until the dialled connection stands, and gives the server's end of it.</summary>
    public Socket Accept()
    {
        RunUntil(() => Client.Status == NetStatus.Network);
        var peer = m_Listener.AcceptSocket();
        (peer.NoDelay, peer.ReceiveTimeout) = (true, 20_000);
        return peer;
    }

    /// <summary>Runs frames until a failure is heard, and then some more in which it might be repeated.</summary>
    public void RunPastFailure()
    {
        RunUntil(() => Heard.Exists(word => word != "connected"));
        var frames = 0;
        RunUntil(() => ++frames > 20);
    }

    public void OnConnected() => Heard.Add("connected");

    public void OnFailed(int errorCode) => Heard.Add($"{(ErrorCode)errorCode}");

    public void Dispose()
    {
        GameEntry.TCP.Close();
        m_Listener.Dispose();
        Engine.Dispose();
    }
}

using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace VodoRizi.Runtime;

/// <summary>A TCP client whose steps, from the name lookup to the traffic, are started by the frame.</summary>
public sealed class SocketClient
{
    private SocketLink m_Link = new();
    private string? m_HostIP;
    private int m_HostPort;
    private Action? SuccessCallback;
    private Action<int>? FailedCallback;

    public NetStatus Status => m_Link.Status;

    /// <summary>Why the last connection ended; it stays until the next <see cref="Connect"/>.</summary>
    public ErrorCode Error { get; private set; }

    /// <summary>Finds the addresses of a host name.</summary>
    internal Func<string, Task<IPAddress[]>> Resolver { get; set; } = Dns.GetHostAddressesAsync;

    public void Init(Action success, Action<int> failed) => (SuccessCallback, FailedCallback) = (success, failed);

    public void Connect(string hostIP, int port)
    {
        Clear();
        (m_HostIP, m_HostPort, Error) = (hostIP, port, ErrorCode.None);
        SetNetStatus(NetStatus.DNSQuery);
    }

    /// <summary>Queues a packet; it goes out as soon as the connection stands.</summary>
    public void SendPacket(Tcp.Packet packet) => m_Link.Send(packet);

    /// <summary>Takes the oldest packet that has arrived.</summary>
    public bool TryReceive([NotNullWhen(true)] out Tcp.Packet? packet) => m_Link.TryReceive(out packet);

    /// <summary>Sets the status, unless the client has been closed.</summary>
    public void SetNetStatus(NetStatus status) => m_Link.Status = status;

    public void Close()
    {
        SetNetStatus(NetStatus.Close);
        CloseSocket();
    }

    public void CloseSocket() => m_Link.Dispose();

    /// <summary>Starts afresh. What the old socket still completes lands in the old link and harms nobody.</summary>
    public void Clear()
    {
        Close();
        (m_Link, m_HostIP, m_HostPort) = (new SocketLink(), null, 0);
    }

    public void Update()
    {
        switch (Status)
        {
            case NetStatus.DNSQuery:
                GameEntry.Logger.Debug("查询与主机名相关联的IP {0}!", m_HostIP);
                m_Link.LookUp(Resolver, m_HostIP ?? "", m_HostPort);
                break;
            case NetStatus.Connect:
                GameEntry.Logger.Debug("连接游戏服务器!");
                m_Link.Connect();
                break;
            case NetStatus.Connected:
                m_Link.StartTraffic();
                SuccessCallback?.Invoke();
                return;
        }

        if (m_Link.Failure == ErrorCode.None || Status == NetStatus.Close)
            return;

        Error = m_Link.Failure;
        Close();
        FailedCallback?.Invoke((int)Error);
    }
}

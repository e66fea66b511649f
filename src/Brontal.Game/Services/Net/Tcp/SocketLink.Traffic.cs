using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net.Sockets;

namespace VodoRizi.Runtime;

// The traffic: one receive and at most one send are in flight at a time.
internal sealed partial class SocketLink
{
    private readonly byte[] m_RecvBuffer = new byte[TcpConfig.RECV_BUFFER_SIZE];
    private readonly List<Tcp.Packet> m_RecvCache = [];
    private readonly ConcurrentQueue<Tcp.Packet> m_RecvPacket = new();
    private readonly Queue<Tcp.Packet> m_SendPackets = new();
    private readonly RingOutputStream m_SendStream = new();
    private byte[] m_SendBuffer = new byte[TcpConfig.PACKET_MAX_LENGTH];
    private bool IsSendPacket;

    public bool TryReceive([NotNullWhen(true)] out Tcp.Packet? packet) => m_RecvPacket.TryDequeue(out packet);

    public void StartTraffic()
    {
        Status = NetStatus.Network;
        m_SendStream.Init(TcpConfig.PACKET_MAX_LENGTH);
        if (m_Socket is { } socket)
            _ = Task.Run(() => ReceiveAll(socket));
        StartSending();
    }

    public void Send(Tcp.Packet packet)
    {
        lock (m_SendPackets)
            m_SendPackets.Enqueue(packet);
        StartSending();
    }

    private static void LogBadPacket(Exception error) => GameEntry.Logger.ThreadError(error.Message, error.StackTrace ?? "");

    private async Task ReceiveAll(Socket socket)
    {
        var reader = new FrameReader(TcpConfig.g_PacketFactoryManager, LogBadPacket);
        var receiving = Task.FromResult(0);
        Task Receive() => receiving = socket.ReceiveAsync(m_RecvBuffer);
        while (await Attempt(ErrorCode.BeginReceiveError, ErrorCode.EndReceiveError, Receive))
        {
            var count = await receiving;
            if (count == 0)
            {
                Fail(ErrorCode.RecvMsgLengthZero, "接收到的消息包长度为0", "");
                return;
            }

            var inStep = reader.Feed(m_RecvBuffer.AsSpan(0, count), m_RecvCache);
            m_RecvCache.ForEach(m_RecvPacket.Enqueue);
            m_RecvCache.Clear();
            if (!inStep)
            {
                Fail(ErrorCode.ParseMsgError, "The peer announced a packet of an impossible length.", "");
                return;
            }
        }
    }

    private void StartSending()
    {
        if (Status != NetStatus.Network || m_Socket is not { } socket)
            return;

        lock (m_SendPackets)
        {
            if (IsSendPacket)
                return;
            IsSendPacket = true;
        }

        _ = SendAll(socket);
    }

    private async Task SendAll(Socket socket)
    {
        while (NextBatch() is { Count: > 0 } batch)
        {
            var sent = Attempt(ErrorCode.BeginSendError, ErrorCode.EndSendError, () => socket.SendAsync(batch));
            if (!await sent.ConfigureAwait(false))
                return;
        }
    }

    /// <summary>The frames of as many waiting packets as fill a batch. An empty one ends the sending.</summary>
    private ArraySegment<byte> NextBatch()
    {
        lock (m_SendPackets)
        {
            while (m_SendStream.ValidLength < TcpConfig.PACKET_MAX_LENGTH && m_SendPackets.TryDequeue(out var packet))
            {
                try
                {
                    m_SendStream.WritePacket(packet);
                }
                catch (Exception error)
                {
                    LogBadPacket(error);
                }
            }

            var size = m_SendStream.ValidLength;
            if (m_SendBuffer.Length < size)
                m_SendBuffer = new byte[size];
            m_SendStream.Delete(m_SendStream.Read(m_SendBuffer, size));
            IsSendPacket = size > 0;
            return new ArraySegment<byte>(m_SendBuffer, 0, size);
        }
    }
}

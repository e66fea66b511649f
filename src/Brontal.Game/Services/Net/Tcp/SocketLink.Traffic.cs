using System.Collections.Concurrent;
using System.Net.Sockets;

namespace VodoRizi.Runtime;

// The traffic: one receive and at most one send are in flight at a time.
internal sealed partial class SocketLink
{
    private readonly Queue<Tcp.Packet> m_SendPackets = new();
    private readonly RingOutputStream m_SendStream = new();
    private bool IsSendPacket;

    public ConcurrentQueue<Tcp.Packet> Received { get; } = new();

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
        var buffer = new byte[TcpConfig.RECV_BUFFER_SIZE];
        var reader = new FrameReader(TcpConfig.g_PacketFactoryManager, LogBadPacket);
        var packets = new List<Tcp.Packet>();
        var receiving = Task.FromResult(0);
        Task Receive() => receiving = socket.ReceiveAsync(buffer);
        while (await Attempt(ErrorCode.BeginReceiveError, ErrorCode.EndReceiveError, Receive))
        {
            var count = await receiving;
            if (count == 0)
            {
                Fail(ErrorCode.RecvMsgLengthZero, "接收到的消息包长度为0", "");
                return;
            }

            var inStep = reader.Feed(buffer.AsSpan(0, count), packets);
            packets.ForEach(Received.Enqueue);
            packets.Clear();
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
        while (NextBatch() is { Length: > 0 } batch)
        {
            var sent = Attempt(ErrorCode.BeginSendError, ErrorCode.EndSendError, () => socket.SendAsync(batch));
            if (!await sent.ConfigureAwait(false))
                return;
        }
    }

    /// <summary>The frames of as many waiting packets as fill a batch. An empty one ends the sending.</summary>
    private byte[] NextBatch()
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

            var batch = new byte[m_SendStream.ValidLength];
            m_SendStream.Delete(m_SendStream.Read(batch, batch.Length));
            IsSendPacket = batch.Length > 0;
            return batch;
        }
    }
}

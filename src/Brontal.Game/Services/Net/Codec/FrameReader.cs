namespace VodoRizi.Runtime;

/// <summary>Cuts received bytes into frames, and lets the packet of each read its body.</summary>
internal sealed class FrameReader
{
    private readonly RingInputStream m_RecvStream = new();
    private readonly RingInputStream m_ParseStream = new();
    private readonly byte[] m_HeadBuffer = new byte[TcpConfig.PACKET_HEADER_SIZE];
    private readonly PacketFactoryManager m_Factories;
    private readonly Action<Exception> m_OnBadBody;

    public FrameReader(PacketFactoryManager factories, Action<Exception> onBadBody)
    {
        (m_Factories, m_OnBadBody) = (factories, onBadBody);
        m_RecvStream.Init(TcpConfig.PACKET_MAX_LENGTH);
        m_ParseStream.Init(TcpConfig.PACKET_MAX_LENGTH);
    }

    /// <summary>Adds the packets that this block completes; false at a header with an impossible length.</summary>
    public bool Feed(ReadOnlySpan<byte> block, List<Tcp.Packet> packets)
    {
        m_RecvStream.AddData(block, block.Length);
        while (m_RecvStream.ValidLength >= m_HeadBuffer.Length)
        {
            m_RecvStream.Read(m_HeadBuffer, m_HeadBuffer.Length);
            var header = FrameHeader.Read(m_HeadBuffer);
            if (header.BodyLength is < 0 or > TcpConfig.BODY_MAX_LENGTH)
                return false;
            if (m_RecvStream.ValidLength < m_HeadBuffer.Length + header.BodyLength)
                break;

            m_RecvStream.Delete(m_HeadBuffer.Length);
            if (Parse(header, m_RecvStream.Take(header.BodyLength)) is { } packet)
                packets.Add(packet);
        }

        return true;
    }

    private Tcp.Packet? Parse(FrameHeader header, byte[] body)
    {
        Crypt.crypt_make(ref body, body.Length, header.PacketIndex, false);
        m_ParseStream.AddData(body, body.Length);
        try
        {
            var packet = m_Factories.CreatePacket(header.PacketId);
            packet?.Read(m_ParseStream);
            return packet;
        }
        catch (Exception error)
        {
            m_OnBadBody(error);
            return null;
        }
        finally
        {
            m_ParseStream.Delete(body.Length);
        }
    }
}

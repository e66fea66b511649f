namespace VodoRizi.Runtime;

/// <summary>The sizes of the TCP format, and the factories of its packets.</summary>
public static class TcpConfig
{
    public const int RECV_BUFFER_SIZE = 32768;
    public const int PACKET_HEADER_SIZE = 8;

    /// <summary>The size at which a batch of frames is sent, and with which the rings start. One frame may be longer.</summary>
    public const int PACKET_MAX_LENGTH = 1400;

    /// <summary>The longest body that a peer may announce.</summary>
    public const int BODY_MAX_LENGTH = 1 << 20;

    public static PacketFactoryManager g_PacketFactoryManager { get; } = new();
}

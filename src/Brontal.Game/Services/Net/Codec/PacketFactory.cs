namespace VodoRizi.Runtime;

/// <summary>Makes the packets of one id.</summary>
public interface PacketFactory
{
    Tcp.Packet CreatePacket();

    ushort GetPacketID();

    int GetPacketMaxSize();
}

using System.Collections.Concurrent;

namespace VodoRizi.Runtime;

/// <summary>The packet factories by id. The receiving thread asks it for packets.</summary>
public sealed class PacketFactoryManager
{
    private readonly ConcurrentDictionary<ushort, PacketFactory> m_FactoriesHashTable = [];
    private readonly int m_Size = 1400;

    /// <summary>Registers a factory, unless its id has one already.</summary>
    public void AddFactory(PacketFactory factory) => m_FactoriesHashTable.TryAdd(factory.GetPacketID(), factory);

    public Tcp.Packet? CreatePacket(ushort packetID) =>
        packetID < m_Size ? m_FactoriesHashTable.GetValueOrDefault(packetID)?.CreatePacket() : null;

    /// <summary>Does nothing: packets are not pooled.</summary>
    public void RemovePacket(Tcp.Packet packet)
    {
    }
}

namespace VodoRizi.Runtime.Tcp;

/// <summary>The base of every TCP message; a message reads and writes its own body.</summary>
public class Packet
{
    private ushort m_Index;
    private byte m_Status;

    public ushort GetPacketIndex() => m_Index;

    public void SetPacketIndex(ushort index) => m_Index = index;

    public byte GetPacketStatus() => m_Status;

    public void SetPacketStatus(byte status) => m_Status = status;

    public virtual void CleanUp()
    {
    }

    public virtual bool Read(RingInputStream stream) => true;

    public virtual bool Write(RingOutputStream stream) => true;

    /// <summary>Acts on a received message; the result is a <see cref="PACKET_EXE"/>.</summary>
    public virtual int Execute() => (int)PACKET_EXE.PACKET_EXE_ERROR;

    public virtual ushort GetPacketID() => 0;
}

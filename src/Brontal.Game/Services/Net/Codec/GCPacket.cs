namespace VodoRizi.Runtime;

/// <summary>The base of a server's messages, which begin with an error code.</summary>
public class GCPacket : Tcp.Packet
{
    public int iErrorCode { get; set; }

    public override void CleanUp() => iErrorCode = 0;

    public override bool Read(RingInputStream stream)
    {
        iErrorCode = stream.GetInt32();
        return true;
    }
}

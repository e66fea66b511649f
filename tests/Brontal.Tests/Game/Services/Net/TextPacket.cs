namespace Brontal.Tests;

/// <summary>A packet of an error code and a text, which is also its own factory.</summary>
internal sealed class TextPacket(string text = "", ushort id = TextPacket.Id) : GCPacket, PacketFactory
{
    public const ushort Id = 0x0102;

    public string Text { get; private set; } = text;

    public override ushort GetPacketID() => id;

    public int GetPacketMaxSize() => TcpConfig.PACKET_MAX_LENGTH;

    public VodoRizi.Runtime.Tcp.Packet CreatePacket() => new TextPacket("", id);

    public override bool Read(RingInputStream stream)
    {
        base.Read(stream);
        Text = stream.GetString();
        return true;
    }

    public override bool Write(RingOutputStream stream)
    {
        stream.AddInt32(iErrorCode);
        stream.AddString(Text);
        return true;
    }
}

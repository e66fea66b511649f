using System.Buffers.Binary;

namespace VodoRizi.Runtime;

/// <summary>The eight little-endian bytes before each packet's body.</summary>
internal readonly record struct FrameHeader(ushort PacketId, ushort PacketIndex, int BodyLength)
{
    private const int IndexOffset = RingStream.SHORT_SIZE;
    private const int LengthOffset = IndexOffset + RingStream.SHORT_SIZE;

    public static FrameHeader Read(ReadOnlySpan<byte> bytes) => new(
        BinaryPrimitives.ReadUInt16LittleEndian(bytes),
        BinaryPrimitives.ReadUInt16LittleEndian(bytes[IndexOffset..]),
        BinaryPrimitives.ReadInt32LittleEndian(bytes[LengthOffset..]));

    public void Write(Span<byte> bytes)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(bytes, PacketId);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes[IndexOffset..], PacketIndex);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[LengthOffset..], BodyLength);
    }
}

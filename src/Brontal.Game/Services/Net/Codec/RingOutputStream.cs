using System.Text;

namespace VodoRizi.Runtime;

/// <summary>Writes tagged values and whole frames. A number takes the narrowest width of which it is not an extreme.</summary>
public sealed class RingOutputStream : RingStream
{
    public void WriteType(DATA_TYPE type) => Write((byte)type);

    public void AddSByte(sbyte value) => Write(DATA_TYPE.SBYTE, value);

    public void AddByte(byte value) => Write(DATA_TYPE.BYTE, value);

    public void AddInt16(short value)
    {
        if (value is > sbyte.MinValue and < sbyte.MaxValue)
            AddSByte((sbyte)value);
        else
            Write(DATA_TYPE.INT16, value);
    }

    public void AddInt32(int value)
    {
        if (value is > short.MinValue and < short.MaxValue)
            AddInt16((short)value);
        else
            Write(DATA_TYPE.INT32, value);
    }

    public void AddInt64(long value)
    {
        if (value is > int.MinValue and < int.MaxValue)
            AddInt32((int)value);
        else
            Write(DATA_TYPE.INT64, value);
    }

    public void AddUInt16(ushort value)
    {
        if (value < byte.MaxValue)
            AddByte((byte)value);
        else
            Write(DATA_TYPE.UINT16, value);
    }

    public void AddUInt32(uint value)
    {
        if (value < ushort.MaxValue)
            AddUInt16((ushort)value);
        else
            Write(DATA_TYPE.UINT32, value);
    }

    public void AddUInt64(ulong value)
    {
        if (value < uint.MaxValue)
            AddUInt32((uint)value);
        else
            Write(DATA_TYPE.UINT64, value);
    }

    public void AddFloat(float value) => Write(DATA_TYPE.FLOAT, BitConverter.SingleToInt32Bits(value));

    public void AddString(string? value)
    {
        var bytes = Encoding.UTF8.GetBytes(value ?? "");
        Write(DATA_TYPE.STRING, bytes.Length);
        AddData(bytes, bytes.Length);
    }

    /// <summary>Writes the bytes without a count: the reader must know how many to take.</summary>
    public void AddBytes(byte[] bytes)
    {
        WriteType(DATA_TYPE.BYTE);
        AddData(bytes, bytes.Length);
    }

    public void WritePacket(Tcp.Packet packet)
    {
        // The body is finished on the side, so a packet that fails to write leaves no half frame behind.
        var values = new RingOutputStream();
        packet.Write(values);
        var body = values.Buffer;
        Crypt.crypt_make(ref body, values.ValidLength, packet.GetPacketIndex(), true);

        Span<byte> header = stackalloc byte[TcpConfig.PACKET_HEADER_SIZE];
        new FrameHeader(packet.GetPacketID(), packet.GetPacketIndex(), values.ValidLength).Write(header);
        AddData(header, header.Length);
        AddData(body, values.ValidLength);
    }

    private void Write<T>(DATA_TYPE type, T value)
        where T : IBinaryInteger<T>
    {
        WriteType(type);
        Write(value);
    }

    private void Write<T>(T value)
        where T : IBinaryInteger<T>
    {
        Span<byte> bytes = stackalloc byte[LONG_SIZE];
        AddData(bytes, value.WriteLittleEndian(bytes));
    }
}

using System.Text;
using static VodoRizi.Runtime.DATA_TYPE;

namespace VodoRizi.Runtime;

/// <summary>Reads tagged values. An empty ring or a tag that does not fit gives the default; a cut-off value throws.</summary>
public sealed class RingInputStream : RingStream
{
    public byte GetByte() => (byte)GetUnsigned(BYTE);

    public ushort GetUInt16() => (ushort)GetUnsigned(UINT16);

    public uint GetUInt32() => (uint)GetUnsigned(UINT32);

    public ulong GetUInt64() => GetUnsigned(UINT64);

    public sbyte GetSByte() => (sbyte)GetSigned(SBYTE);

    public short GetInt16() => (short)GetSigned(INT16);

    public int GetInt32() => (int)GetSigned(INT32);

    public long GetInt64() => GetSigned(INT64);

    public float GetFloat() => NextTag() == FLOAT ? readFloat() : 0;

    public string GetString() => NextTag() == STRING ? readString() : "";

    public byte[] GetBytes(int max) => max > 0 && NextTag() == BYTE ? Take(max) : new byte[max];

    public DATA_TYPE readType() => (DATA_TYPE)readByte();

    public byte readByte() => Take<byte>(BYTE_SIZE);

    public sbyte readSByte() => Take<sbyte>(BYTE_SIZE);

    public short readInt16() => Take<short>(SHORT_SIZE);

    public ushort readUInt16() => Take<ushort>(SHORT_SIZE);

    public int readInt32() => Take<int>(INT_SIZE);

    public uint readUInt32() => Take<uint>(INT_SIZE);

    public long readInt64() => Take<long>(LONG_SIZE);

    public ulong readUInt64() => Take<ulong>(LONG_SIZE);

    public float readFloat() => BitConverter.Int32BitsToSingle(Take<int>(FLOAT_SIZE));

    public string readString() => Encoding.UTF8.GetString(Take(Math.Max(readInt32(), 0)));

    /// <summary>Consumes raw bytes. The count may come from a peer, so it is checked before anything is allocated.</summary>
    internal byte[] Take(int count)
    {
        if (count > ValidLength)
            throw new EndOfStreamException($"A value of {count} bytes was announced where {ValidLength} are left.");

        var bytes = new byte[count];
        Delete(Read(bytes, count));
        return bytes;
    }

    private T Take<T>(int size)
        where T : IBinaryInteger<T> => T.ReadLittleEndian(Take(size), isUnsigned: !T.IsNegative(T.AllBitsSet));

    private DATA_TYPE NextTag() => ValidLength > 0 ? readType() : NONE;

    private long GetSigned(DATA_TYPE widest) => (NextTag(), widest) switch
    {
        (SBYTE, _) => readSByte(),
        (INT16, not SBYTE) => readInt16(),
        (INT32, INT32 or INT64) => readInt32(),
        (INT64, INT64) => readInt64(),
        _ => 0,
    };

    private ulong GetUnsigned(DATA_TYPE widest) => (NextTag(), widest) switch
    {
        (BYTE, _) => readByte(),
        (UINT16, not BYTE) => readUInt16(),
        (UINT32, UINT32 or UINT64) => readUInt32(),
        (UINT64, UINT64) => readUInt64(),
        _ => 0,
    };
}

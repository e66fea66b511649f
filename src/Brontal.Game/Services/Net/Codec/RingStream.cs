namespace VodoRizi.Runtime;

/// <summary>A ring of bytes that grows when a write would fill it.</summary>
/// <remarks>It about doubles each time, so a long frame that trickles in is copied a few times over, not once a kilobyte.</remarks>
public abstract class RingStream : IReference
{
    public const int BYTE_SIZE = 1;
    public const int SHORT_SIZE = 2;
    public const int INT_SIZE = 4;
    public const int LONG_SIZE = 8;
    public const int FLOAT_SIZE = 4;
    public const int DOUBLE_SIZE = 8;
    private const int GrowthStep = 1024;

    public byte[] Buffer { get; private set; } = [];

    /// <summary>The capacity.</summary>
    public int Length => Buffer.Length;

    /// <summary>The index of the first valid byte.</summary>
    public int Position { get; private set; }

    public int ValidLength { get; private set; }

    public void Init(int capacity) => Init(new byte[capacity]);

    public void Init(byte[] bytes) => (Buffer, Position, ValidLength) = (bytes, 0, 0);

    public void AddData(ReadOnlySpan<byte> data, int size)
    {
        var shortfall = ValidLength + size - Length;
        if (shortfall >= 0)
            Reset(Length + Math.Max(shortfall / GrowthStep + 1, Length / GrowthStep) * GrowthStep);

        var start = (Position + ValidLength) % Length;
        var beforeEnd = Math.Min(size, Length - start);
        data[..beforeEnd].CopyTo(Buffer.AsSpan(start));
        data[beforeEnd..size].CopyTo(Buffer);
        ValidLength += size;
    }

    /// <summary>Copies bytes from the front without consuming them.</summary>
    public int Read(Span<byte> buffer, int count)
    {
        var beforeEnd = Math.Min(count, Length - Position);
        Buffer.AsSpan(Position, beforeEnd).CopyTo(buffer);
        Buffer.AsSpan(0, count - beforeEnd).CopyTo(buffer[beforeEnd..]);
        return count;
    }

    public void Delete(int size)
    {
        var consumed = Math.Clamp(size, 0, ValidLength);
        ValidLength -= consumed;
        Position = ValidLength == 0 ? 0 : (Position + consumed) % Length;
    }

    /// <summary>Moves the valid bytes to the start of a new buffer of that size.</summary>
    public void Reset(int count)
    {
        var buffer = new byte[count];
        Read(buffer, ValidLength);
        (Buffer, Position) = (buffer, 0);
    }

    public void Clear()
    {
        Array.Clear(Buffer);
        Init(Buffer);
    }
}

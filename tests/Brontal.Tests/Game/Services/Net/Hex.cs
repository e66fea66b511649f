namespace Brontal.Tests;

/// <summary>Bytes as they are written out by hand.</summary>
internal static class Hex
{
    public static byte[] Bytes(string digits) => Convert.FromHexString(digits.Replace(" ", ""));

    public static byte[] Written(Action<RingOutputStream> write)
    {
        var ring = new RingOutputStream();
        write(ring);
        return ring.Buffer[..ring.ValidLength];
    }
}

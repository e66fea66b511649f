namespace VodoRizi.Runtime;

/// <summary>Arithmetic on amounts that stops at the end of the range instead of wrapping round.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);

    public static ulong Add(ulong a, ulong b) => ulong.CreateSaturating((UInt128)a + b);

    public static ulong Subtract(ulong a, ulong b) => a > b ? a - b : 0;

    public static ulong Multiply(ulong a, ulong b) => ulong.CreateSaturating((UInt128)a * b);
}

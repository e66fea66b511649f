using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brontal.Content;

/// <summary>Fills triangles into a square picture, with several samples to each pixel. A greater z is nearer the eye.</summary>
internal sealed class Rasteriser(int pixels)
{
    private const int Samples = 3;

    // What stands this far in front of something else gets a dark line round it.
    private const float OutlineDepth = .12f;

    private readonly int m_Side = pixels * Samples;
    private readonly Vector3[] m_Colours = new Vector3[pixels * pixels * Samples * Samples];

    // Zero where nothing is drawn.
    private readonly float[] m_Nearness = new float[pixels * pixels * Samples * Samples];

    /// <summary>The corners lie within a cube from 0 to 1, with y down, and have linear colours.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Vector3 a, Vector3 b, Vector3 c, Vector3 colourA, Vector3 colourB, Vector3 colourC)
    {
        var (ab, ac) = (b - a, c - a);
        var area = ab.X * ac.Y - ab.Y * ac.X;
        if (area <= 0)
            return;

        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)) * m_Side, Vector3.Max(a, Vector3.Max(b, c)) * m_Side);
        for (var y = Math.Max((int)low.Y, 0); y <= Math.Min((int)high.Y, m_Side - 1); y++)
        {
            for (var x = Math.Max((int)low.X, 0); x <= Math.Min((int)high.X, m_Side - 1); x++)
            {
                var (dx, dy) = ((x + .5f) / m_Side - a.X, (y + .5f) / m_Side - a.Y);
                var (u, v) = ((dx * ac.Y - dy * ac.X) / area, (ab.X * dy - ab.Y * dx) / area);
                var nearness = 1 + a.Z + u * ab.Z + v * ac.Z;
                if (u < 0 || v < 0 || u + v > 1 || nearness <= m_Nearness[y * m_Side + x])
                    continue;

                m_Nearness[y * m_Side + x] = nearness;
                m_Colours[y * m_Side + x] = colourA + u * (colourB - colourA) + v * (colourC - colourA);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bytes = bitmap.GetPixelSpan();
        for (var pixel = 0; pixel < pixels * pixels; pixel++)
        {
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Samples * Samples; sample++)
                sum += Sample(pixel % pixels * Samples + sample % Samples, pixel / pixels * Samples + sample / Samples);
            for (var channel = 0; channel < 4; channel++)
                bytes[pixel * 4 + channel] = (byte)(sum[channel] * byte.MaxValue / (Samples * Samples));
        }

        return bitmap;
    }

    /// <summary>A sample for the screen. It is darker under an overhang, which sets layered plates off from each other.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 Sample(int x, int y)
    {
        var nearness = m_Nearness[y * m_Side + x];
        if (nearness == 0)
            return Vector4.Zero;

        var beside = Math.Max(NearnessAt(x - Samples, y), NearnessAt(x + Samples, y));
        var shade = Math.Max(beside, NearnessAt(x, y + Samples)) - nearness > OutlineDepth ? .25f : 1;
        for (var reach = Samples; reach <= Samples * 4; reach *= 2)
        {
            var above = NearnessAt(x - reach / 2, y - reach);
            shade *= above - nearness > 2.5f * reach / m_Side ? .7f : 1;
        }

        return new Vector4(Vector3.SquareRoot(Vector3.Clamp(m_Colours[y * m_Side + x] * shade, Vector3.Zero, Vector3.One)), 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float NearnessAt(int x, int y) => m_Nearness[Math.Clamp(y, 0, m_Side - 1) * m_Side + Math.Clamp(x, 0, m_Side - 1)];
}

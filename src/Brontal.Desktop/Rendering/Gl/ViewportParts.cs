using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>Runs the program in use for the pixels of some parts of the viewport, all in one draw.</summary>
/// <remarks>
/// A part confined by the scissor is a draw of its own, and a frame may lay together a hundred tiles. The program in use
/// is one of <see cref="GlProgram.ForParts"/>.
/// </remarks>
internal sealed class ViewportParts : IDisposable
{
    private const int FloatsPerPart = 12;

    private readonly GL m_Gl;
    private readonly uint m_VertexArray;
    private readonly uint m_Buffer;
    private float[] m_Corners = new float[FloatsPerPart * 64];

    public ViewportParts(GL gl)
    {
        m_Gl = gl;
        gl.BindVertexArray(m_VertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Buffer = gl.GenBuffer());
        gl.EnableVertexAttribArray(0);
        unsafe
        {
            gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 2 * sizeof(float), null);
        }
    }

    /// <param name="parts">In the viewport's pixels, counted from its bottom left.</param>
    public void Draw(ReadOnlySpan<PixelArea> parts)
    {
        if (parts.IsEmpty)
            return;

        if (m_Corners.Length < parts.Length * FloatsPerPart)
            m_Corners = new float[parts.Length * FloatsPerPart * 2];
        var at = 0;
        foreach (var part in parts)
        {
            var (left, bottom, right, top) = ((float)part.Left, (float)part.Bottom, (float)part.Right, (float)part.Top);
            ReadOnlySpan<float> corners = [left, bottom, right, bottom, right, top, left, bottom, right, top, left, top];
            corners.CopyTo(m_Corners.AsSpan(at));
            at += FloatsPerPart;
        }

        m_Gl.BindVertexArray(m_VertexArray);
        m_Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Buffer);
        m_Gl.BufferData<float>(BufferTargetARB.ArrayBuffer, m_Corners.AsSpan(0, at), BufferUsageARB.StreamDraw);
        m_Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(at / 2));
    }

    public void Dispose()
    {
        m_Gl.DeleteVertexArray(m_VertexArray);
        m_Gl.DeleteBuffer(m_Buffer);
    }
}

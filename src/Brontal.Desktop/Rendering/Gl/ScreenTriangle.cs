using Silk.NET.OpenGL;

namespace Brontal.Desktop;

/// <summary>Runs the program in use for every pixel of the viewport.</summary>
internal sealed class ScreenTriangle(GL gl)
{
    // The corners come from the vertex index, but the core profile wants a vertex array all the same.
    private readonly uint m_VertexArray = gl.GenVertexArray();

    public void Draw()
    {
        gl.BindVertexArray(m_VertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}

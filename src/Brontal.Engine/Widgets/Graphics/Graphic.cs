using SkiaSharp;

namespace Brontal.Engine;

/// <summary>Something that is drawn in its rectangle. By itself it is a plain fill.</summary>
public class Graphic : Component
{
    private static readonly List<GraphicVertex> s_Mesh = [];

    /// <summary>Multiplies every colour of the graphic.</summary>
    [Baked] public Color Color { get; set => Set(ref field, value); } = Color.White;

    /// <summary>Whether it stops the pointer. At first fills and panels do; texts, pictures and glows do not.</summary>
    [Baked] public bool RaycastTarget { get; set; } = true;

    /// <summary>Goes up whenever the graphic would be drawn differently.</summary>
    internal virtual int Version => Changes;

    /// <summary>Whether drawing it takes a processor much longer than copying its pixels would.</summary>
    internal virtual bool IsCostly => false;

    private protected int Changes { get; private set; }

    /// <summary>Has the graphic drawn again, for a change that it cannot know of.</summary>
    public void Invalidate() => Changes++;

    /// <summary>The part of brush space in which it may draw.</summary>
    internal virtual Rect Reach(Vector2 size) => new(Vector2.Zero, size);

    /// <summary>A part of its reach that it never draws in, as an outline leaves its middle; null when there is none.</summary>
    /// <remarks>A graphic that changes then changes only the pixels around it.</remarks>
    internal virtual Rect? Hollow(Vector2 size) => null;

    /// <summary>Moves the edges of an upright rectangle onto whole pixels.</summary>
    internal virtual Matrix3x2 Snap(Matrix3x2 matrix, Vector2 size)
    {
        if (matrix is not { M12: 0, M21: 0, M11: > 0, M22: > 0 })
            return matrix;

        var min = Vector2.Round(matrix.Translation);
        var scale = Vector2.Max(Vector2.Round(Vector2.Transform(size, matrix)) - min, Vector2.One) / size;
        return new Matrix3x2(scale.X, 0, 0, scale.Y, min.X, min.Y);
    }

    internal void Paint(in Brush brush)
    {
        s_Mesh.Clear();
        BuildMesh(s_Mesh);
        var modified = false;
        foreach (var component in Object.ComponentSpan)
        {
            if (component is MeshEffect { Enabled: true } effect)
            {
                effect.ModifyMesh(s_Mesh);
                modified = true;
            }
        }

        if (s_Mesh.Count == 0)
            return;

        if (modified)
            DrawThroughMesh(brush);
        else
            Draw(brush);
    }

    /// <summary>Adds the corners of the rectangle. A graphic that leaves its mesh empty draws nothing.</summary>
    protected virtual void BuildMesh(List<GraphicVertex> mesh)
    {
        var bounds = Rect.Bounds;
        mesh.Add(new GraphicVertex(bounds.Min, Color.White));
        mesh.Add(new GraphicVertex(new Vector2(bounds.Left, bounds.Top), Color.White));
        mesh.Add(new GraphicVertex(bounds.Max, Color.White));
        mesh.Add(new GraphicVertex(new Vector2(bounds.Right, bounds.Bottom), Color.White));
    }

    private protected virtual void Draw(in Brush brush) => brush.Canvas.DrawRect(brush.Box, brush.Paint(brush.Shade.Face(Color)));

    private protected bool Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;

        setting = value;
        Invalidate();
        return true;
    }

    private void DrawThroughMesh(in Brush brush)
    {
        var bounds = Rect.Bounds;
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.TriangleFan,
            [.. s_Mesh.Select(vertex => new SKPoint(vertex.Position.X - bounds.Left, bounds.Top - vertex.Position.Y))],
            [.. s_Mesh.Select(vertex => vertex.Color.ToSkia())]);
        using var multiply = new SKPaint { BlendMode = SKBlendMode.Modulate, Color = SKColors.White };
        brush.Canvas.SaveLayer(Reach(brush.Size).ToSkia(), null);
        Draw(brush);
        brush.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, multiply);
        brush.Canvas.Restore();
    }
}

namespace VodoRizi.Runtime.UI;

/// <summary>Shades a graphic from one colour at its bottom to another at its top.</summary>
public sealed class UIGradient : MeshEffect
{
    [Baked] internal Color topColor = Color.White;
    [Baked] internal Color bottomColor = Color.Black;

    public override void ModifyMesh(List<GraphicVertex> vertexs)
    {
        if (!IsRunning || vertexs.Count == 0)
            return;

        var bottom = vertexs.Min(vertex => vertex.Position.Y);
        var height = Math.Max(vertexs.Max(vertex => vertex.Position.Y) - bottom, float.Epsilon);
        for (var i = 0; i < vertexs.Count; i++)
            vertexs[i] = vertexs[i] with { Color = Color.Lerp(bottomColor, topColor, (vertexs[i].Position.Y - bottom) / height) };
    }
}

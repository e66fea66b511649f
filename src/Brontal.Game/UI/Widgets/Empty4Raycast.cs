namespace VodoRizi.Runtime.UI;

/// <summary>An area that catches the pointer and draws nothing.</summary>
public sealed class Empty4Raycast : Graphic
{
    protected override void BuildMesh(List<GraphicVertex> mesh) => mesh.Clear();
}

namespace Brontal.Engine;

/// <summary>Changes the mesh of the graphic on its object, whose colours are multiplied by those of the vertices.</summary>
public abstract class MeshEffect : Component
{
    /// <summary>Called whenever the graphic is drawn, with the corners of its rectangle in order around it.</summary>
    public abstract void ModifyMesh(List<GraphicVertex> mesh);

    protected override void OnEnable() => Get<Graphic>()?.Invalidate();

    protected override void OnDisable() => Get<Graphic>()?.Invalidate();
}

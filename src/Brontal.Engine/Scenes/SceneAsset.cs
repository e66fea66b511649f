namespace Brontal.Engine;

/// <summary>A scene as it is stored; the children of its root are the scene's top objects.</summary>
public sealed class SceneAsset : Asset
{
    public SceneAsset(SceneObject root)
    {
        Name = root.Name;
        Tree = new Template(root);
    }

    private SceneAsset()
    {
    }

    [Baked]
    public Template Tree { get; } = null!;
}

namespace Brontal.Engine;

/// <summary>A frozen tree of scene objects, from which any number of copies can be made.</summary>
public sealed class Template : Asset
{
    [Baked] private readonly ObjectGraph m_Tree;

    public Template(SceneObject root)
    {
        Name = root.Name;
        m_Tree = GraphWriter.Write(root, staysOutside: value => value switch
        {
            SceneObject other => !other.IsWithin(root),
            Component component => !component.Object.IsWithin(root),
            _ => value is Asset,
        });
    }

    private Template()
    {
    }

    /// <summary>Makes a copy under the parent, or in the current scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = Build();
        copy.SetParent(parent ?? Stage.Current);
        return copy;
    }

    /// <summary>Makes a copy that stays inert until it is given a parent in a scene.</summary>
    public SceneObject Build()
    {
        var copy = (SceneObject)GraphReader.Read(m_Tree);
        copy.Relink();
        return copy;
    }
}

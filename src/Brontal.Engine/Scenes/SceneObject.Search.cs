namespace Brontal.Engine;

public sealed partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The first such component on this object or under it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class => GetAllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>()
        where T : class => SelfAndDescendants().SelectMany(each => each.m_Components).OfType<T>();

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Follows a path of child names such as "Row/Icon".</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.m_Children.Find(child => child.Name == name);
        return found;
    }

    /// <summary>This object and all under it, parents first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.m_Children.Count - 1; i >= 0; i--)
                pending.Push(next.m_Children[i]);
        }
    }

    /// <summary>True for the other object itself and for everything under it.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;
}

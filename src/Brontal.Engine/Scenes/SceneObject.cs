using System.Runtime.InteropServices;

namespace Brontal.Engine;

/// <summary>A named node of a scene that carries components. Outside a loaded scene it is inert data.</summary>
public sealed partial class SceneObject
{
    [Baked] private readonly List<Component> m_Components = [];
    [Baked] private readonly List<SceneObject> m_Children = [];
    private bool m_IsSceneRoot;

    /// <param name="name">The name by which paths find the object.</param>
    /// <param name="transform">An <see cref="AnchoredRect"/> for an interface object; a plain transform when left out.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Add(transform ?? new Transform());
    }

    private SceneObject() => Name = "";

    [Baked]
    public string Name { get; set; }

    /// <summary>The name of the layer by which ray casts choose their targets.</summary>
    [Baked]
    public string Layer { get; set; } = "";

    /// <summary>The object's own switch; its parents can still keep it off.</summary>
    [Baked]
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Layouts.Invalidate(this);
            RefreshActivity();
        }
    } = true;

    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => m_Children;

    public IReadOnlyList<Component> Components => m_Components;

    public Transform Transform => (Transform)m_Components[0];

    /// <summary>The rectangle of an interface object.</summary>
    public AnchoredRect Rect => (AnchoredRect)m_Components[0];

    /// <summary>The place among the parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.m_Children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Layouts.Invalidate(this);
        }
    }

    // For walks that run in every frame and call nothing that could change the scene.
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(m_Children);

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(m_Components);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        m_Components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adds an empty child; that of an interface object is an interface object.</summary>
    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(name, Transform is AnchoredRect ? new AnchoredRect() : null);
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes this the parent's last child, with its local place unchanged. Null takes it out of the scene.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{this} cannot be placed under itself.");
        if (IsDestroyed && parent is not null)
            return;

        Layouts.Invalidate(this);
        Parent?.m_Children.Remove(this);
        Parent = parent;
        parent?.m_Children.Add(this);
        Transform.Invalidate();
        Layouts.Invalidate(this);
        Layouts.Resized(this);
        RefreshActivity();
    }

    /// <summary>Copies this object and all under it. References within the tree point at the copies.</summary>
    public SceneObject Copy(SceneObject? parent = null) => new Template(this).Instantiate(parent);

    /// <summary>Disables and destroys every component at and under this object, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in m_Components.Skip(1).ToArray())
            component.Destroy();

        // A callback may move a child out, or another object in.
        while (m_Children.Find(static child => !child.IsDestroyed) is { } next)
            next.Destroy();
        SetParent(null);
    }

    public override string ToString() => Parent is { m_IsSceneRoot: false } ? $"{Parent}/{Name}" : Name;

    internal void Remove(Component component) => m_Components.Remove(component);

    internal void BecomeSceneRoot()
    {
        m_IsSceneRoot = true;
        RefreshActivity();
    }

    /// <summary>Restores the upward references, which are not stored.</summary>
    internal void Relink()
    {
        foreach (var component in m_Components)
            component.Object = this;
        foreach (var child in m_Children)
        {
            child.Parent = this;
            child.Relink();
        }
    }

    private void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive())
            return;

        // Every flag is right before the first callback runs, and the callbacks walk a list of their own.
        var affected = new List<Component>();
        PropagateActivity(affected);
        foreach (var component in affected)
            component.CreateIfDue();
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeActive() => Active && !IsDestroyed && (Parent?.ActiveInScene ?? m_IsSceneRoot);

    private void PropagateActivity(List<Component> affected)
    {
        if (ActiveInScene == ShouldBeActive())
            return;

        ActiveInScene = !ActiveInScene;
        affected.AddRange(m_Components);
        foreach (var child in m_Children)
            child.PropagateActivity(affected);
    }
}

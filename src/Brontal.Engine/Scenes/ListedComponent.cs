namespace Brontal.Engine;

/// <summary>A kind of component whose running members the engine needs at hand, without a walk through the scene.</summary>
public abstract class ListedComponent<TSelf> : Component
    where TSelf : ListedComponent<TSelf>
{
    private protected static readonly List<TSelf> s_Running = [];

    /// <summary>In the order in which they were enabled.</summary>
    public static IReadOnlyList<TSelf> Running => s_Running;

    internal static TSelf? Latest => s_Running is [.., var last] ? last : null;

    protected override void OnEnable() => s_Running.Add((TSelf)this);

    protected override void OnDisable() => s_Running.Remove((TSelf)this);
}

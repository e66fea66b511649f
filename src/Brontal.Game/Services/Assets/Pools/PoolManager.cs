namespace VodoRizi.Runtime;

/// <summary>Keeps one pool of instances per template path.</summary>
public sealed class PoolManager : GameModule
{
    private readonly Dictionary<string, PoolObject> poolMap = [];
    private IPoolComponent? poolComponent;

    public void Initialize(IPoolComponent host)
    {
        poolComponent = host;
        poolMap.Clear();
    }

    /// <summary>Hands over an instance, at once or when the template has loaded; null when there is no such template.</summary>
    public void LoadInstance(string assetPath, object? userData, Action<SceneObject?, object?> callback)
    {
        if (!poolMap.TryGetValue(assetPath, out var pool) && poolComponent is not null)
            poolMap.Add(assetPath, pool = poolComponent.CreatePool(Utility.FileAPI.GetFileNameWithoutExtension(assetPath)));
        pool?.LoadInstance(assetPath, userData, callback);
    }

    public void Release(string assetPath, SceneObject? instance)
    {
        if (instance is null)
            return;

        if (poolMap.TryGetValue(assetPath, out var pool))
            pool.Release(instance);
        else
            GameEntry.Logger.Error("{0} 对象池不存在", assetPath);
    }
}

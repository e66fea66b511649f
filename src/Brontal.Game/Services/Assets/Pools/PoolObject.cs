namespace VodoRizi.Runtime;

/// <summary>The pool of one template; idle instances wait under its object, switched off.</summary>
public sealed class PoolObject : Component
{
    private readonly Queue<SceneObject> m_InstanceQueue = new();
    private readonly Queue<LoadTask> m_LoadTaskList = new();
    private string m_AssetPath = "";
    private Template? m_SourceTemplate;
    private bool m_IsLoaded;

    public void LoadInstance(string assetPath, object? userData, Action<SceneObject?, object?> callback)
    {
        if (m_IsLoaded)
        {
            callback(LoadInstance(), userData);
            return;
        }

        m_AssetPath = assetPath;
        m_LoadTaskList.Enqueue(new LoadTask(callback, userData));
        GameEntry.Resource.LoadAsset(assetPath, userData, LoadAsssetFinish);
    }

    /// <summary>An idle instance, which is still switched off, or else a new one.</summary>
    public SceneObject? LoadInstance()
    {
        if (m_InstanceQueue.TryDequeue(out var idle))
            return idle;
        if (m_SourceTemplate?.Build() is not { } instance)
            return null;

        instance.Get<PoolObjectBase>()?.SetAssetPath(m_AssetPath);
        Utility.EngineAPI.SetParent(Transform, instance.Transform);
        return instance;
    }

    public void Release(SceneObject instance)
    {
        // An effect may outlive its parent, or be returned both by its user and by its timer.
        if (instance.IsDestroyed || m_InstanceQueue.Contains(instance))
            return;

        instance.Active = false;
        m_InstanceQueue.Enqueue(instance);
        Utility.EngineAPI.SetParent(Transform, instance.Transform);
    }

    private void LoadAsssetFinish(object? asset, object? userData)
    {
        (m_IsLoaded, m_SourceTemplate) = (true, asset as Template);
        while (m_LoadTaskList.TryDequeue(out var task))
            task.Callback(LoadInstance(), task.UserData);
    }

    private readonly record struct LoadTask(Action<SceneObject?, object?> Callback, object? UserData);
}

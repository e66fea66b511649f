namespace VodoRizi.Runtime;

/// <summary>A back-end without packages: no manifest, no references, and scenes that replace the open ones.</summary>
/// <param name="sceneRoot">What the mapped path of a scene must begin with.</param>
internal abstract class UnpackagedResourceManager(string sceneRoot) : IResourceManager
{
    private readonly SceneOperations m_LoadSceneInfos = new();
    private readonly SceneOperations m_UnLoadSceneInfos = new();

    public void Initialize(EResourceMode mode) => Shutdown();

    public virtual void Shutdown()
    {
        m_LoadSceneInfos.Clear();
        m_UnLoadSceneInfos.Clear();
    }

    public void InitResources(Action? callback) => callback?.Invoke();

    public void Update(float elapseSeconds, float realElapseSeconds)
    {
        UpdateAssets();
        m_LoadSceneInfos.Update();
        m_UnLoadSceneInfos.Update();
    }

    public abstract void LoadAsset(
        string assetPath, Type? assetType, int priority, object? userData, Action<object?, object?>? callback);

    public abstract bool HasAsset(string assetPath);

    public void LoadScene(string scenePath, int priority, object? userData, Action<object?, object?>? callback)
    {
        if (CheckedSceneName(scenePath, callback) is { } name)
            m_LoadSceneInfos.Add(Stage.LoadAsync(name, additive: false), () => callback?.Invoke(name, userData));
    }

    public void UnloadScene(string scenePath, object? userData, Action<object?>? callback)
    {
        if (CheckedSceneName(scenePath, callback) is { } name)
            m_UnLoadSceneInfos.Add(Stage.UnloadAsync(name), () => callback?.Invoke(userData));
    }

    public void UnloadAsset(string assetPath)
    {
    }

    public void ClearUnusedAsset()
    {
    }

    protected abstract void UpdateAssets();

    private string? CheckedSceneName(string scenePath, Delegate? callback)
    {
        var mapped = string.IsNullOrEmpty(scenePath) ? "" : GameEntry.Localization.GetAssetPath(scenePath);
        return RequestChecks.IsSceneRequest(mapped, callback, sceneRoot)
            ? Utility.FileAPI.GetFileNameWithoutExtension(mapped)
            : null;
    }
}

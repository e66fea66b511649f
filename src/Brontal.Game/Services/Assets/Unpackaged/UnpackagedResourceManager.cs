/*
 * Carries scene loads and unloads for its subclasses, which supply asset loading through LoadAsset
 * and OnLoadResource. A scene path is mapped and checked, then its bare name goes to Stage, and
 * the returned operation waits in a list. Update serves assets first, then finished scene loads,
 * then finished unloads, and the callbacks run from there.
 */
using System.Diagnostics.CodeAnalysis;

namespace VodoRizi.Runtime;

/// <summary>A back-end without packages: no manifest, no references, and scenes that replace the open ones.</summary>
/// <param name="sceneRoot">What the mapped path of a scene must begin with.</param>
internal abstract class UnpackagedResourceManager(string sceneRoot) : IResourceManager
{
    private readonly List<LoadSceneInfo> m_LoadSceneInfos = [];
    private readonly List<UnLoadSceneInfo> m_UnLoadSceneInfos = [];

    /// <summary>
    /// Shutdown is virtual, so this also empties the queues that a subclass keeps.
    /// </summary>
    public void Initialize(EResourceMode mode) => Shutdown();

    public virtual void Shutdown()
    {
        m_LoadSceneInfos.Clear();
        m_UnLoadSceneInfos.Clear();
    }

    public void InitResources(Action? callback) => callback?.Invoke();

    public void Update(float elapseSeconds, float realElapseSeconds)
    {
        OnLoadResource();
        // Each request leaves the list before its callback runs, so a callback may safely ask for
        // another scene.
        while (SceneRequest.TakeDone(m_LoadSceneInfos) is { } loaded)
            loaded.Callback(loaded.SceneAssetName, loaded.UserData);
        while (SceneRequest.TakeDone(m_UnLoadSceneInfos) is { } unloaded)
            unloaded.Callback(unloaded.UserData);
    }

    public abstract void LoadAsset(
        string assetPath, Type? assetType, int priority, object? userData, Action<object?, object?>? callback);

    public abstract bool HasAsset(string assetPath);

    public void LoadScene(string scenePath, int priority, object? userData, Action<object?, object?>? callback)
    {
        // When Stage returns no operation, nothing is queued and the callback is not called.
        if (IsSceneRequest(scenePath, callback, out var name) && Stage.LoadAsync(name, additive: false) is { } loading)
            m_LoadSceneInfos.Add(new LoadSceneInfo(name, loading, userData, callback));
    }

    public void PrepareScene(string scenePath)
    {
        if (RequestChecks.IsScenePath(MapScene(scenePath, out var name), sceneRoot))
            Stage.PrepareAsync(name);
    }

    public void UnloadScene(string scenePath, object? userData, Action<object?>? callback)
    {
        if (IsSceneRequest(scenePath, callback, out var name) && Stage.UnloadAsync(name) is { } unloading)
            m_UnLoadSceneInfos.Add(new UnLoadSceneInfo(scenePath, unloading, userData, callback));
    }

    public void UnloadAsset(string assetPath)
    {
    }

    public void ClearUnusedAsset()
    {
    }

    protected abstract void OnLoadResource();

    private bool IsSceneRequest(string scenePath, [NotNullWhen(true)] Delegate? callback, out string sceneName) =>
        RequestChecks.IsSceneRequest(MapScene(scenePath, out sceneName), callback, sceneRoot);

    /// <summary>
    /// Yields the mapped path for the root and extension checks, and the file name for Stage: a
    /// scene file Main under assets/ gives the name Main. A null or empty path skips the mapping
    /// and is refused by the later check.
    /// </summary>
    private static string MapScene(string scenePath, out string sceneName)
    {
        var mapped = string.IsNullOrEmpty(scenePath) ? "" : GameEntry.Localization.GetAssetPath(scenePath);
        sceneName = Utility.FileAPI.GetFileNameWithoutExtension(mapped);
        return mapped;
    }
}

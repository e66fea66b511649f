namespace VodoRizi.Runtime;

/// <summary>A back-end that loads assets and scenes by their logical paths.</summary>
public interface IResourceManager
{
    void Initialize(EResourceMode mode);

    void Update(float elapseSeconds, float realElapseSeconds);

    void Shutdown();

    void InitResources(Action? callback);

    void LoadAsset(string assetPath, Type? assetType, int priority, object? userData, Action<object?, object?>? callback);

    void LoadScene(string scenePath, int priority, object? userData, Action<object?, object?>? callback);

    /// <summary>Reads the scene and builds its objects, inert, so that its load only opens them.</summary>
    void PrepareScene(string scenePath);

    bool HasAsset(string assetPath);

    void UnloadAsset(string assetPath);

    void UnloadScene(string scenePath, object? userData, Action<object?>? callback);

    void ClearUnusedAsset();
}

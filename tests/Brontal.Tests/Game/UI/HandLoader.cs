/*
 * Lets a test decide when, in what order and with what result each asset load completes. LoadAsset
 * queues the callback and raises the path's count, Answer runs a queued callback with an asset or
 * null, and UnloadAsset lowers the count, so References shows at the end whether each load was
 * given back.
 */
namespace Brontal.Tests;

/// <summary>An asset back-end whose loads wait until the test answers them, and which counts their references.</summary>
internal sealed class HandLoader : IResourceManager
{
    public List<(string Path, Action<object?> Answer)> Pending { get; } = [];

    public Dictionary<string, int> References { get; } = [];

    public void Answer(Asset? asset, int index = 0)
    {
        var load = Pending[index];
        // The entry goes before its callback runs, so a callback may start another load; later
        // entries move down one index.
        Pending.RemoveAt(index);
        load.Answer(asset);
    }

    public void LoadAsset(string assetPath, Type? assetType, int priority, object? userData, Action<object?, object?>? callback)
    {
        References[assetPath] = References.GetValueOrDefault(assetPath) + 1;
        Pending.Add((assetPath, asset => callback?.Invoke(asset, userData)));
    }

    /// <summary>
    /// A path that was never loaded throws here, and a surplus unload shows as a negative count.
    /// </summary>
    public void UnloadAsset(string assetPath) => References[assetPath]--;

    public bool HasAsset(string assetPath) => References.GetValueOrDefault(assetPath) > 0;

    public void LoadScene(string scenePath, int priority, object? userData, Action<object?, object?>? callback) =>
        throw new NotSupportedException();

    public void PrepareScene(string scenePath) => throw new NotSupportedException();

    public void UnloadScene(string scenePath, object? userData, Action<object?>? callback) => throw new NotSupportedException();

    public void InitResources(Action? callback) => callback?.Invoke();

    public void Initialize(EResourceMode mode) { }

    public void Update(float elapseSeconds, float realElapseSeconds) { }

    public void Shutdown() { }

    public void ClearUnusedAsset() { }
}

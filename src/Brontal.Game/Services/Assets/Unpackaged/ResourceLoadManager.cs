/*
 * Groups requests by their mapped path without extension: m_LoadTaskMap holds all waiting requests
 * of a key, while m_LoadAssetInfos holds only the first, which carries the load. The base Update
 * calls OnLoadResource, which starts loads at the front of the list and answers the whole group
 * when one is done. Both collections must change together, since a key left only in the map would
 * gather requests that nothing loads.
 */
namespace VodoRizi.Runtime;

/// <summary>The back-end for built-in resources: five loads at a time in request order, with no cache of its own.</summary>
internal sealed class ResourceLoadManager() : UnpackagedResourceManager("")
{
    private const int m_LoadAssetCountPerFrame = 5;

    private readonly List<LoadResourceAssetInfo> m_LoadAssetInfos = [];
    private readonly Dictionary<string, List<LoadResourceAssetInfo>> m_LoadTaskMap = [];

    public override void LoadAsset(
        string assetPath, Type? assetType, int priority, object? userData, Action<object?, object?>? callback)
    {
        if (!RequestChecks.HasAssetCallback(callback))
            return;

        var request = AssetRequest.Create<LoadResourceAssetInfo>(KeyOf(assetPath), userData, callback);
        request.AssetType = assetType;
        LoadResourceStart(request);
    }

    public override bool HasAsset(string assetPath) => BuiltIn.Load(KeyOf(assetPath)) is not null;

    public override void Shutdown()
    {
        base.Shutdown();
        m_LoadAssetInfos.Clear();
        m_LoadTaskMap.Clear();
    }

    protected override void OnLoadResource()
    {
        // A finished load leaves the list, so the index is also the number of loads under way.
        for (var index = 0; index < Math.Min(m_LoadAssetInfos.Count, m_LoadAssetCountPerFrame);)
        {
            var load = m_LoadAssetInfos[index];
            if (load.IsFinish)
            {
                m_LoadAssetInfos.RemoveAt(index);
                LoadResourceFinish(load.AssetPath, load.Asset);
                // The next entry has moved into this index, so it must not advance. With seven
                // entries and the second one done, the former sixth slides into the fifth place
                // and starts in this same pass.
                continue;
            }

            if (!load.IsLoading)
                load.LoadAsync();
            index++;
        }
    }

    private static string KeyOf(string assetPath) =>
        Utility.FileAPI.GetFilePathWithoutExtension(GameEntry.Localization.GetAssetPath(assetPath));

    private void LoadResourceStart(LoadResourceAssetInfo request)
    {
        if (!m_LoadTaskMap.TryGetValue(request.AssetPath, out var requests))
        {
            m_LoadTaskMap.Add(request.AssetPath, requests = []);
            m_LoadAssetInfos.Add(request);
        }

        requests.Add(request);
    }

    private void LoadResourceFinish(string key, Asset? asset)
    {
        // The key leaves the map before anyone is answered, so a callback that asks for it again
        // starts a new group instead of changing the list being walked.
        m_LoadTaskMap.Remove(key, out var requests);
        foreach (var request in requests ?? [])
            request.Answer(asset);
    }
}

namespace VodoRizi.Runtime;

/// <summary>The back-end for built-in resources: five loads at a time in request order, with no cache of its own.</summary>
internal sealed class ResourceLoadManager() : UnpackagedResourceManager("")
{
    private const int LoadsAtOnce = 5;

    private readonly OrderedDictionary<string, LoadResourceAssetInfo> m_LoadAssetInfos = [];

    public override void LoadAsset(
        string assetPath, Type? assetType, int priority, object? userData, Action<object?, object?>? callback)
    {
        if (!RequestChecks.HasAssetCallback(callback))
            return;

        var key = KeyOf(assetPath);
        if (!m_LoadAssetInfos.TryGetValue(key, out var load))
            m_LoadAssetInfos.Add(key, load = ReferencePool.Acquire<LoadResourceAssetInfo>().Init(key, assetType));
        load.Requests.Add(new AssetRequest(callback, userData));
    }

    public override bool HasAsset(string assetPath) => BuiltIn.Load(KeyOf(assetPath)) is not null;

    public override void Shutdown()
    {
        base.Shutdown();
        m_LoadAssetInfos.Clear();
    }

    protected override void UpdateAssets()
    {
        // A finished load leaves the list, so the index is also the number of loads under way.
        for (var index = 0; index < Math.Min(m_LoadAssetInfos.Count, LoadsAtOnce);)
        {
            var load = m_LoadAssetInfos.GetAt(index).Value;
            if (load.IsFinish)
            {
                LoadResourceFinish(load);
                continue;
            }

            if (!load.IsLoading)
                load.LoadAsync();
            index++;
        }
    }

    private static string KeyOf(string assetPath) =>
        Utility.FileAPI.GetFilePathWithoutExtension(GameEntry.Localization.GetAssetPath(assetPath));

    private void LoadResourceFinish(LoadResourceAssetInfo load)
    {
        m_LoadAssetInfos.Remove(load.AssetPath);
        foreach (var request in load.Requests)
            request.Answer(load.Asset);
        ReferencePool.Release(load);
    }
}

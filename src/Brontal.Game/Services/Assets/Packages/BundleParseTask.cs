/*
 * Loads one asset or scene in steps, as BundleResourceManager calls Execute repeatedly. Until
 * m_Load is set, each call checks whether the packages are ready and then starts the load; later
 * calls poll it. Finish stores the outcome and raises IsFinish, upon which the manager answers the
 * waiting requests and pools the task.
 */
namespace VodoRizi.Runtime;

/// <summary>The load of one asset or scene from its package.</summary>
internal sealed class BundleParseTask : IReference
{
    /// <summary>
    /// Null until the load has started. An asset load is an Operation&lt;Asset&gt;; any other
    /// operation here is a scene load.
    /// </summary>
    private Operation? m_Load;

    public string AssetPath { get; private set; } = "";

    public Type? AssetType { get; private set; }

    public int Priority { get; private set; }

    public bool IsScene => AssetType == typeof(SceneAsset);

    public bool IsFinish { get; private set; }

    /// <summary>The asset, the name of the scene, or null.</summary>
    public object? BundleData { get; private set; }

    private string Name => Utility.FileAPI.GetFileNameWithoutExtension(AssetPath);

    public BundleParseTask Init(string assetPath, Type? assetType, int priority)
    {
        (AssetPath, AssetType, Priority) = (assetPath, assetType, priority);
        return this;
    }

    /// <summary>Takes the load as far as it can go in this frame.</summary>
    public void Execute(BundleResourceManager manager)
    {
        var info = manager.assetCache.GetAssetInfo(AssetPath);
        switch (m_Load)
        {
            case null when info is { Asset: null }:
                ParseAssetPackage(manager, info);
                break;
            // Either the record is gone, which gives null, or it already has its asset, which is
            // used without a load.
            case null:
                Finish(info?.Asset);
                break;
            // Stands before the general case below, so that a fault is reported instead of the
            // result being read.
            case Operation<Asset> { IsFaulted: true } when info is not null:
                manager.ReportFailure(info.BundlePath, AssetType);
                Finish(null);
                break;
            case { IsDone: true }:
                Finish(m_Load is Operation<Asset> load ? Keep(load.Result, manager.assetCache) : Name);
                break;
        }
    }

    public void Clear() => (AssetPath, AssetType, Priority, IsFinish, BundleData, m_Load) = ("", null, 0, false, null, null);

    private void ParseAssetPackage(BundleResourceManager manager, AssetInfo info)
    {
        // With m_Load still null, the next Execute comes back here and asks again.
        if (manager.Packages(info) is not { } needed)
            return;

        // One package that failed to open fails the whole load, even if it is only a dependency.
        // The asset's own package must come first in the list, since the load is made from
        // needed[0].
        if (needed.Find(bundle => bundle.Package is null) is { } failed)
            manager.ReportFailure(failed.BundlePath, AssetType);
        else if (IsScene)
            m_Load = Stage.LoadAsync(Name, additive: true);
        else
            m_Load = needed[0].Package?.LoadAsync(Name, AssetType);

        // Also reached after the failure above; without it the task would be tried again in each
        // round and its requests never answered.
        if (m_Load is null)
            Finish(null);
    }

    /// <summary>
    /// Files the asset in its record for later requests. If the record is missing or already
    /// filled, that is logged, and the waiting requests still get the asset.
    /// </summary>
    private Asset? Keep(Asset? asset, AssetManager assets)
    {
        if (assets.GetAssetInfo(AssetPath) is not { } info)
            GameEntry.Logger.Error("AssetInfo is empty !");
        else if (info.Asset is not null)
            GameEntry.Logger.Error("AssetPath {0} is load finish ", AssetPath);
        else
            assets.SetAsset(AssetPath, asset);
        return asset;
    }

    private void Finish(object? result) => (BundleData, IsFinish) = (result, true);
}

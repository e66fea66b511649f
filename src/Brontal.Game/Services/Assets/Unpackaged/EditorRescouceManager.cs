/*
 * Queues each accepted load under its mapped path and answers it from Update, so the callback does
 * not run inside LoadAsset. Scene handling comes from the base class, which demands the same root
 * of scene paths.
 */
namespace VodoRizi.Runtime;

/// <summary>The back-end of the editor mode. It has no assets, so each frame it answers one load with nothing.</summary>
internal sealed class EditorRescouceManager() : UnpackagedResourceManager(Root)
{
    private const string Root = "assets/";

    private readonly Queue<LoadAssetInfo> m_LoadAssetInfos = new();

    public override void LoadAsset(
        string assetPath, Type? assetType, int priority, object? userData, Action<object?, object?>? callback)
    {
        var mapped = GameEntry.Localization.GetAssetPath(assetPath);
        if (RequestChecks.Require(mapped.StartsWith(Root, StringComparison.Ordinal), "Asset path '{0}' is invalid.", mapped)
            && RequestChecks.HasAssetCallback(callback))
            m_LoadAssetInfos.Enqueue(AssetRequest.Create<LoadAssetInfo>(mapped, userData, callback));
    }

    public override bool HasAsset(string assetPath) => false;

    public override void Shutdown()
    {
        base.Shutdown();
        m_LoadAssetInfos.Clear();
    }

    protected override void OnLoadResource()
    {
        // Three loads queued together take three updates, in request order; an empty queue does
        // nothing.
        if (m_LoadAssetInfos.TryDequeue(out var request))
            request.Answer(null);
    }
}

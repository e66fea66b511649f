namespace VodoRizi.Runtime;

/// <summary>A request to the editor back-end, by its mapped path.</summary>
internal sealed class LoadAssetInfo : AssetRequest;

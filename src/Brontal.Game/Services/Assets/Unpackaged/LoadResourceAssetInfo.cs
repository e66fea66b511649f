namespace VodoRizi.Runtime;

/// <summary>A request for a built-in resource; the first one of a key does the loading for all.</summary>
internal sealed class LoadResourceAssetInfo : AssetRequest
{
    private Operation<Asset>? m_Load;

    public Type? AssetType { get; set; }

    public bool IsLoading => m_Load is not null;

    public bool IsFinish => m_Load is { IsDone: true };

    public Asset? Asset => m_Load?.Result;

    public void LoadAsync() => m_Load = BuiltIn.LoadAsync(AssetPath, AssetType);

    public override void Clear()
    {
        base.Clear();
        (AssetType, m_Load) = (null, null);
    }
}

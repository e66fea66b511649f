namespace VodoRizi.Runtime;

/// <summary>The load of one built-in resource, with every request that has joined it.</summary>
internal sealed class LoadResourceAssetInfo : IReference
{
    private Type? m_AssetType;
    private Operation<Asset>? m_Load;

    public string AssetPath { get; private set; } = "";

    public List<AssetRequest> Requests { get; } = [];

    public bool IsLoading => m_Load is not null;

    public bool IsFinish => m_Load is { IsDone: true };

    public Asset? Asset => m_Load?.Result;

    public LoadResourceAssetInfo Init(string assetPath, Type? assetType)
    {
        (AssetPath, m_AssetType) = (assetPath, assetType);
        return this;
    }

    public void LoadAsync() => m_Load = BuiltIn.LoadAsync(AssetPath, m_AssetType);

    public void Clear()
    {
        (AssetPath, m_AssetType, m_Load) = ("", null, null);
        Requests.Clear();
    }
}

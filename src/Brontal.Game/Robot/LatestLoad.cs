namespace VodoRizi.Runtime;

/// <summary>Asset loads of which only the latest counts: what an earlier one brings is given back unused.</summary>
internal sealed class LatestLoad
{
    private int m_Latest;

    /// <param name="path">The asset to load.</param>
    /// <param name="arrived">Gets the asset, or null, and its path. From then on the asset is its to release.</param>
    /// <param name="ended">Runs first, whether or not the load still counts.</param>
    public void Start(string path, Action<object?, string> arrived, Action? ended = null)
    {
        var ticket = ++m_Latest;
        GameEntry.Resource.LoadAsset(path, null, (asset, _) =>
        {
            ended?.Invoke();
            if (ticket == m_Latest)
                arrived(asset, path);
            else if (asset is not null)
                GameEntry.Resource.UnloadAsset(path);
        });
    }

    public void Cancel() => m_Latest++;
}

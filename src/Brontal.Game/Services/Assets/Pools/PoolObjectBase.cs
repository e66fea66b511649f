namespace VodoRizi.Runtime;

/// <summary>Lets a pooled instance find its own way back to its pool.</summary>
public class PoolObjectBase : Component
{
    private string m_AssetPath = "";

    public void SetAssetPath(string path) => m_AssetPath = path;

    public void OnFinish() => GameEntry.Pool.Release(m_AssetPath, Object);
}

namespace VodoRizi.Runtime;

/// <summary>Chooses the back-end of the resource manager, once, when it is created.</summary>
public sealed class ResourceComponent : Component
{
    [Baked] internal EResourceMode m_ResourceMode;

    public void SetResourceMode(EResourceMode mode) => m_ResourceMode = mode;

    protected override void OnCreate() => GameEntry.Resource.Initialize(m_ResourceMode);
}

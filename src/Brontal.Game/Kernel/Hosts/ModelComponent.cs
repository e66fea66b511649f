namespace VodoRizi.Runtime;

/// <summary>Registers the data modules that the first scene lists.</summary>
public sealed class ModelComponent : Component
{
    [Baked] internal List<string> m_AvailableModelTypeNames = [];

    protected override void OnCreate() => GameEntry.Model.Initialize(m_AvailableModelTypeNames);
}

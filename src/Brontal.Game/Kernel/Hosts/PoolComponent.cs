namespace VodoRizi.Runtime;

/// <summary>Keeps the instance pools under its object.</summary>
public sealed class PoolComponent : Component, IPoolComponent
{
    public PoolObject CreatePool(string poolName) => Object.AddChild(poolName).Add<PoolObject>();

    protected override void OnCreate() => GameEntry.Pool.Initialize(this);
}

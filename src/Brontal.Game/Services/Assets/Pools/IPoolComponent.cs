namespace VodoRizi.Runtime;

/// <summary>Gives each instance pool its place in the scene.</summary>
public interface IPoolComponent
{
    PoolObject CreatePool(string poolName);
}

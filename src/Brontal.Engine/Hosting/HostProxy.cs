namespace Brontal.Engine;

/// <summary>A game object that stands for one of the host's interfaces, so that the host can call back.</summary>
public abstract class HostProxy(string interfaceName) : HostObject
{
    public string InterfaceName { get; } = interfaceName;
}

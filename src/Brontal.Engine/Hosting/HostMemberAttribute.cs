namespace Brontal.Engine;

/// <summary>Opens a method or property of a <see cref="HostObject"/> to the other side, under its own name or another.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property)]
public sealed class HostMemberAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}

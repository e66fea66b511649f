namespace Brontal.Engine;

/// <summary>Marks a field or auto-property that is stored in templates and packages. Loading never runs a setter.</summary>
/// <remarks>
/// It may hold a struct, a text, an array, a list, a dictionary, an asset, a scene object, a component, or any class
/// with a parameterless constructor, of which the members marked in this way are stored.
/// </remarks>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BakedAttribute : Attribute;

/*
 * Returns a component of the asked type, calling Add only when Get finds none; the component form
 * goes through its owner's Object, and a null receiver gives null instead of throwing.
 */
using System.Diagnostics.CodeAnalysis;

namespace VodoRizi.Runtime;

/// <summary>Gets a component, adding it first where it is missing.</summary>
public static class ExtendsEngine
{
    [return: NotNullIfNotNull(nameof(target))]
    public static T? GetOrAddComponent<T>(this SceneObject? target) where T : Component, new() =>
        target is null ? null : target.Get<T>() ?? target.Add<T>();

    [return: NotNullIfNotNull(nameof(component))]
    public static T? GetOrAddComponent<T>(this Component? component) where T : Component, new() =>
        component?.Object.GetOrAddComponent<T>();
}

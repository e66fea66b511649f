/*
 * Connects a template in the scene to the logic object that runs it. A subclass calls CreateLogic,
 * which turns the baked class name into an instance, and exposes the result through Logic; input
 * and the enable, disable and destroy events are then passed on to it. While Logic is null these
 * calls do nothing, so a template whose logic could not be made stays inert.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>The component on a template's root that makes its logic from a class name and passes input on to it.</summary>
public abstract class CanvasHost : Component, IPointClick, IPointSelect, IPointPress
{
    [Baked] internal CanvasBridge m_Bridge = new();

    /// <summary>The logic class; only what follows the last point counts.</summary>
    [Baked] internal string m_ModuleName = string.Empty;

    // Notes for whoever edits the template; the window table is what counts.
    [Baked] internal string m_GroupName = string.Empty;
    [Baked] internal LayerType m_LayerType = LayerType.VIEWLayer;
    [Baked] internal InstanceType m_InstanceType = InstanceType.Single;

    private protected abstract UILogic? Logic { get; }

    public virtual void OnClick(SceneObject gameObject) => Logic?.OnClick(gameObject);

    public virtual void OnSelect(SceneObject gameObject, bool value) => Logic?.OnSelect(gameObject, value);

    /// <summary>
    /// UILogic does not implement IPointPress, so presses reach only a logic class that adds it.
    /// </summary>
    public void OnPress(SceneObject gameObject, bool isPress) => (Logic as IPointPress)?.OnPress(gameObject, isPress);

    public void OnPointerDown(object? eventData) => ForwardPress(eventData, true);

    public void OnPointerUp(object? eventData) => ForwardPress(eventData, false);

    protected override void OnEnable() => Logic?.Enable();

    protected override void OnDisable() => Logic?.Disable();

    protected override void OnDestroy() => Logic?.Destroy();

    private protected T? CreateLogic<T>() where T : UILogic
    {
        if (m_ModuleName.Length == 0)
            return Fail("ModuleName is empty!");

        // LastIndexOf gives -1 when there is no point, so the slice starts at 0 and keeps the
        // whole name: A.UISetWindow and UISetWindow both become VodoRizi.Runtime.UI.UISetWindow.
        var fullName = $"VodoRizi.Runtime.UI.{m_ModuleName[(m_ModuleName.LastIndexOf('.') + 1)..]}";
        if ((typeof(UILogic).Assembly.GetType(fullName) ?? Utility.Assembly.GetType(fullName)) is not { } type)
            return Fail($"{fullName} not find.");

        // CreateInstance needs a concrete class with a public parameterless constructor, and the
        // test against T keeps the logic of a row out of a window.
        if (type.IsAbstract || !type.IsAssignableTo(typeof(T)) || type.GetConstructor(Type.EmptyTypes) is null)
            return Fail($"{fullName} create failed!");

        foreach (var canvas in m_Bridge.Canvas)
            SetFullScreen(canvas.Transform as AnchoredRect);

        return (T?)Activator.CreateInstance(type);

        static T? Fail(string message)
        {
            Log.Error(message);
            return null;
        }
    }

    private void ForwardPress(object? eventData, bool isPress)
    {
        // Event data of another type, or without a target, is ignored.
        if (eventData is PointerData { Target: { } target })
            OnPress(target, isPress);
    }
}

namespace VodoRizi.Runtime;

/// <summary>Keeps one instance of each control, made on first request.</summary>
public sealed class ControlManager : GameModule
{
    private readonly OrderedDictionary<Type, ControlBase> controlMap = [];

    public T GetControl<T>() where T : ControlBase, new()
    {
        if (controlMap.TryGetValue(typeof(T), out var known))
            return (T)known;

        // Stored before Init, so that a control whose Init leads back here finds itself.
        var control = new T();
        controlMap.Add(typeof(T), control);
        control.Init();
        return control;
    }

    /// <summary>Leaves and forgets every control.</summary>
    public void Clear()
    {
        // By index: a control that is being left may ask for one that does not exist yet.
        for (var i = 0; i < controlMap.Count; i++)
            controlMap.GetAt(i).Value.Exit();
        controlMap.Clear();
    }

    public override void Shutdown() => controlMap.Clear();
}

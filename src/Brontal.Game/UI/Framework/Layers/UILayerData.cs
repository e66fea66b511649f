namespace VodoRizi.Runtime.UI;

/// <summary>One copy of a window, as an entry of a layer or of the queue of parked copies.</summary>
public sealed class UILayerData : IReference
{
    public SceneObject? gameObject { get; private set; }

    public UIPathData? pathData { get; private set; }

    public CanvasWindow? window { get; private set; }

    public static UILayerData Create(SceneObject copy, UIPathData pathData)
    {
        var entry = ReferencePool.Acquire<UILayerData>();
        entry.Init(copy, pathData, copy.Get<CanvasWindow>());
        return entry;
    }

    public void Init(SceneObject? copy, UIPathData? descriptor, CanvasWindow? component) =>
        (gameObject, pathData, window) = (copy, descriptor, component);

    public void Clear() => Init(null, null, null);
}

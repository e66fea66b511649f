namespace VodoRizi.Runtime.UI;

/// <summary>The logic of a part of a window that has a template of its own: a page, a row or a cell.</summary>
public abstract class UIBehaviour : UILogic
{
    public CanvasBehaviour baseWindow { get; private set; } = null!;

    public void Init(CanvasBehaviour behaviour)
    {
        baseWindow = behaviour;
        Bind(behaviour);
    }

    /// <summary>What the tutorial points at when a step names this widget.</summary>
    public virtual SceneObject? GetGuideButton() => null;
}

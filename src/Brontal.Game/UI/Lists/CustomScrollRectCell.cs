namespace VodoRizi.Runtime.UI;

/// <summary>A cell that hands its content and its moves to the logic that the window has chosen for it.</summary>
public sealed class CustomScrollRectCell : RecycledCell<IReference, CustomScrollRectContext>
{
    private ICustomScrollRectCell? custom;

    public override void Initialize() => custom = Context.InitCustomFunc?.Invoke(this);

    public override void UpdateContent(IReference item) => custom?.UpdateContent(item);

    public override void UpdatePosition(float normalizedPosition, float localPosition)
    {
        base.UpdatePosition(normalizedPosition, localPosition);
        custom?.UpdatePosition(Transform, normalizedPosition, localPosition);
    }
}

namespace VodoRizi.Runtime.UI;

/// <summary>The logic behind a cell of a <see cref="CustomScrollView"/>.</summary>
public interface ICustomScrollRectCell
{
    void UpdateContent(IReference itemData);

    void UpdatePosition(Transform transform, float normalizedPosition, float localPosition);
}

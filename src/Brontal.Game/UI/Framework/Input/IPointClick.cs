namespace VodoRizi.Runtime.UI;

/// <summary>Takes the presses of the buttons that name it as their owner.</summary>
public interface IPointClick
{
    void OnClick(SceneObject gameObject);
}

namespace VodoRizi.Runtime.UI;

/// <summary>Takes the changes of the toggles that name it as their owner.</summary>
public interface IPointSelect
{
    void OnSelect(SceneObject gameObject, bool value);
}

namespace VodoRizi.Runtime.UI;

/// <summary>Hears the pointer go down and up on an object.</summary>
public interface IPointPress
{
    void OnPress(SceneObject gameObject, bool isPress);
}

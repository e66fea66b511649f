namespace VodoRizi.Runtime.UI;

/// <summary>Hears that a tween of its template has played to the end.</summary>
public interface ITweenPlayFinish
{
    void OnPlayTweenFinish(SceneObject gameObject);
}

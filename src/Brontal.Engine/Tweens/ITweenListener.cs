namespace Brontal.Engine;

/// <summary>A component that a tween animation reports its end to.</summary>
public interface ITweenListener
{
    void OnTweenPlayFinish(SceneObject source);
}

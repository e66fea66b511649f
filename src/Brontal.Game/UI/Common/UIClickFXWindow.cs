namespace VodoRizi.Runtime.UI;

/// <summary>A spark at the button that it is opened with; it closes when its tween ends.</summary>
public sealed class UIClickFXWindow : UIWindow, ITweenPlayFinish
{
    [Widget(0)] internal SceneObject m_RootObj = null!;
    [Widget(0)] internal Canvas m_PanelCanvas = null!;

    public void OnPlayTweenFinish(SceneObject gameObject) => CloseSelf();

    protected override void OnOpen(object? context)
    {
        if (context is Transform source)
            m_RootObj.Transform.Position = source.Position;
    }
}

/*
 * Makes the window's logic when the component is created; if that fails, UIModuleInstance stays
 * null, and input and tween endings are dropped.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>The component on a window's root.</summary>
public sealed class CanvasWindow : CanvasHost, ITweenListener
{
    public UIWindow? UIModuleInstance { get; private set; }

    private protected override UILogic? Logic => UIModuleInstance;

    public void OnTweenPlayFinish(SceneObject gameObject) => (Logic as ITweenPlayFinish)?.OnPlayTweenFinish(gameObject);

    protected override void OnCreate()
    {
        UIModuleInstance = CreateLogic<UIWindow>();
        UIModuleInstance?.Init(this);
    }
}

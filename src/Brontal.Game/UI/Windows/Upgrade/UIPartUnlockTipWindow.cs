namespace VodoRizi.Runtime.UI;

/// <summary>Marks the upgrade button of a new part. It blocks input while it arrives, and stays until others close it.</summary>
public sealed class UIPartUnlockTipWindow : UIWindow, ITweenPlayFinish
{
    [Widget(0)] internal SceneObject m_ColliderObj = null!;
    [Widget(1)] internal SceneObject m_RootObj = null!;
    [Widget(0)] internal Canvas m_PanelCanvas = null!;

    public static void CloseIfShown()
    {
        if (GameEntry.UI.IsUIShow(UIInfo.UIPartUnlockTipWindow))
            GameEntry.UI.CloseWindow(UIInfo.UIPartUnlockTipWindow);
    }

    public void OnPlayTweenFinish(SceneObject gameObject) => SetActive(m_ColliderObj, false);

    protected override void OnOpen(object? context)
    {
        SetActive(m_ColliderObj, true);
        if (context is Transform target)
            m_RootObj.Transform.Position = target.Position;
    }
}

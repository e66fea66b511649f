namespace VodoRizi.Runtime.UI;

/// <summary>The window manager's host in the scene: it lends its objects and hears of every opening and closing.</summary>
public interface IUIManager
{
    Transform GetRoot();

    EventSystem? GetEventSystem();

    /// <summary>The canvas that is copied once for each layer; closed windows are parked under it.</summary>
    SceneObject GetCloneLayer();

    void OpenLoading();

    void CloseLoading();

    void OpenWindow(UIPathData pathData);

    void CloseWindow();
}

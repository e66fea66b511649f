/*
 * Gives the screen over to the robot and undoes that on closing. OnOpen notes the camera's field
 * of view, fires CameraScreen for the full screen and writes the role's two names. OnClose
 * restores the view and the vertical-screen flag, then fires CameraScreen for the normal screen.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>The close-up of the robot in use, which takes the main screen's place.</summary>
public sealed class UIZoomWindow : UIWindow
{
    [Widget(0)] internal Label m_NameText = null!;
    [Widget(1)] internal Label m_Name1Text = null!;
    [Widget(2)] internal Label m_Name2Text = null!;
    [Widget(0)] internal Button m_ZoomBtn = null!;
    [Widget(1)] internal Button m_ShareBtn = null!;
    [Widget(0)] internal TexturePicture m_CarRawImage = null!;

    private float m_HallFieldOfView;

    protected override void OnInit()
    {
        WhenClicked(m_ZoomBtn, OnClickZoomBtn);
        WhenClicked(m_ShareBtn, OnClickShareBtn);
    }

    protected override void OnOpen(object? context)
    {
        // Noted before CameraScreen goes out, so that OnClose puts back the view as it was before
        // the change of screen.
        m_HallFieldOfView = Camera.Main?.FieldOfView ?? 0;
        GameEntry.Event.FireNow(this, UIEvent.CameraScreen, HumanManager.FullScreen);
        // Without a current role the labels and the vertical-screen flag stay as they are.
        if (GameEntry.Model.Get<GameModel>().CurrentRole is not { } role)
            return;

        SetLanguage(m_Name1Text, role.GetRoleName());
        SetLanguage(m_Name2Text, role.GetRoleName2());
        Constant.IsVerticalScreen = false;
    }

    protected override void OnClose()
    {
        // A zoom that suits the whole screen would crop the robot in the hall.
        Camera.Main?.FieldOfView = m_HallFieldOfView;
        Constant.IsVerticalScreen = true;
        GameEntry.Event.FireNow(this, UIEvent.CameraScreen, HumanManager.NormalScreen);
    }

    private static void OnClickZoomBtn() => GameEntry.UI.OpenWindow(UIInfo.UIMainWindow);

    private void OnClickShareBtn() => Outreach.Share(this);
}

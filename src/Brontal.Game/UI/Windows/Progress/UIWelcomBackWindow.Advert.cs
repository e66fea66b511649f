/*
 * Holds the video button back while an advert loads. LoadRewardVideo is a routine that OnOpen
 * starts; it looks for an advert once a second, counts down 3, 2, 1 and stops early when one is
 * ready.
 */
namespace VodoRizi.Runtime.UI;

// The window opens right after the launch, when the first advert may still be loading.
public sealed partial class UIWelcomBackWindow
{
    private const int MostAdvertWaitSeconds = 3;

    [Widget(9)] internal Label m_CountdownText = null!;
    [Widget(0)] internal SceneObject m_PriceObj = null!;
    [Widget(1)] internal SceneObject m_LoadingObj = null!;

    private IEnumerator<Wait> LoadRewardVideo()
    {
        GameEntry.Logger.Info("IsRewardReady__________11111111111 {0}", AD.IsRewardReady());
        ShowAdvertLoading(true);
        for (var i = MostAdvertWaitSeconds; i > 0; i--)
        {
            GameEntry.Logger.Info("IsRewardReady__________2222222222222 {0}, i {1}", AD.IsRewardReady(), i);
            if (AD.IsRewardReady())
                break;

            SetText(m_CountdownText, i);
            yield return Wait.Seconds(1);
        }

        // Reached after the countdown as well as after an early end, so the button comes back
        // after three waits at most, even with no advert ready.
        ShowAdvertLoading(false);
        GameEntry.Logger.Info("IsRewardReady__________333333333333333 {0}", AD.IsRewardReady());
    }

    private void ShowAdvertLoading(bool isLoading)
    {
        SetButtonEnabled(m_VideoBtn, !isLoading);
        SetActive(m_PriceObj, !isLoading);
        SetActive(m_LoadingObj, isLoading);
    }
}

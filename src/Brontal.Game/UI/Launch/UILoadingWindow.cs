namespace VodoRizi.Runtime.UI;

/// <summary>The overlay that blocks the game for as long as someone is waiting for an answer.</summary>
public sealed class UILoadingWindow : UIWindow
{
    private const uint CheckPeriod = 50;

    [Widget(0)] internal Picture m_LoadImage = null!;

    // The last answer may come while this window is still loading, too early to close it.
    protected override void OnOpen(object? context) => Every(CheckPeriod, IsClose);

    private void IsClose()
    {
        if (GameEntry.UI.LoadingCount <= 0)
            CloseSelf();
    }
}

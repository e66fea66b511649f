namespace VodoRizi.Runtime.UI;

/// <summary>A developer's panel that tries out the width of the 3D picture and the bloom.</summary>
public sealed class UIQualityTestWindow : UIWindow
{
    [Widget(0)] internal Button m_CloseBtn = null!;
    [Widget(0)] internal Dropdown m_QualityDropdown = null!;
    [Widget(1)] internal Dropdown m_BloomDropdown = null!;

    /// <summary>The width of each option in pixels; 0 is the screen's own.</summary>
    public static IReadOnlyList<int> Widths { get; } = [0, 640, 720, 840, 960, 1080];

    protected override void OnInit() => WhenClicked(m_CloseBtn, OnClickCloseBtn);

    protected override void OnOpen(object? context)
    {
        m_QualityDropdown.ValueChanged += OnChangeQuality;
        m_BloomDropdown.ValueChanged += OnChangeBloom;
    }

    protected override void OnClose()
    {
        m_QualityDropdown.ValueChanged -= OnChangeQuality;
        m_BloomDropdown.ValueChanged -= OnChangeBloom;
    }

    private void OnChangeQuality(int level) =>
        GameEntry.Event.Fire(this, ApplicationEvent.ScreenResolution, Widths.ElementAtOrDefault(level));

    private void OnChangeBloom(int level) => GameEntry.Event.Fire(this, ApplicationEvent.CameraBloom, level == 0);
}

namespace Brontal.Host;

/// <summary>A line that shows above the game for a moment, takes no input and fades away.</summary>
internal sealed class Notice : Component
{
    public const string Key = "Host/Notice";
    private const float Seconds = 2.6f;
    private const float FadeSeconds = 0.15f;

    private float m_Age;

    [Baked]
    public Label Message { get; init; } = null!;

    [Baked]
    public AlphaGroup Fade { get; init; } = null!;

    protected override void OnUpdate()
    {
        m_Age += Clock.UnscaledDeltaTime;
        Fade.Alpha = Math.Clamp(Math.Min(m_Age, Seconds - m_Age) / FadeSeconds, 0, 1);
        if (m_Age >= Seconds)
            Object.Destroy();
    }
}

namespace VodoRizi.Runtime;

/// <summary>Keeps the still logo on the screen until the launch window has taken over.</summary>
public sealed class SplashComponent : Component
{
    private readonly EventSubscriptions m_Events = new();

    protected override void OnCreate() => m_Events.On(EventID.LogoVideoDestory, Object.Destroy);

    protected override void OnEnable() => m_Events.Subscribe();

    protected override void OnDisable() => m_Events.Unsubscribe();
}

namespace VodoRizi.Runtime;

/// <summary>Gives the logo its second: it skips the logo's animation, and then tells the launch to go on.</summary>
public sealed class VideoComponent : Component
{
    private const uint LogoMilliseconds = 1000;

    [Baked] internal TweenAnimation? m_VideoPlayer;

    /// <summary>Ends the logo when its animation has been played to the end.</summary>
    public void OnFinish(TweenAnimation video)
    {
        GameEntry.Event.Subscribe(EventID.LogoVideoFinish, OnDestroyLogoVideo);
        FireLogoFinish();
    }

    protected override void OnCreate() => m_VideoPlayer ??= Object.GetInChildren<TweenAnimation>();

    protected override void OnStart()
    {
        if (m_VideoPlayer is null)
            return;

        m_VideoPlayer.Object.Destroy();
        HurriedLaunch.AwaitLogo(GameEntry.Timer.AddTimer(this, LogoMilliseconds, FireLogoFinish));
    }

    private void FireLogoFinish()
    {
        HurriedLaunch.Begin();
        GameEntry.Event.Fire(this, EventID.LogoVideoFinish);
    }

    private void OnDestroyLogoVideo(object? sender, GameEventArgs e)
    {
        GameEntry.Event.Unsubscribe(EventID.LogoVideoFinish, OnDestroyLogoVideo);
        Camera.Main?.BackgroundColor = Color.Black;
        m_VideoPlayer?.Object.Destroy();
    }
}

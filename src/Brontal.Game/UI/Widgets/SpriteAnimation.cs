/*
 * Steps through a list of sprites and puts each on the picture that OnCreate found. Play,
 * PlayReverse, Pause and Resume only switch flags; OnUpdate gathers the frame time and calls Step
 * when a sprite is due.
 */
namespace VodoRizi.Runtime.UI;

/// <summary>Shows a list of sprites one after another on the picture of its object.</summary>
public sealed class SpriteAnimation : Component
{
    [Baked] internal float FPS = 5;
    [Baked] internal List<Sprite> SpriteList = [];
    [Baked] internal bool AutoPlay;
    [Baked] internal bool Loop;
    [Baked] internal bool NativeSize;

    /// <summary>The seconds of rest before each new pass of a loop.</summary>
    [Baked] internal int DelayTime;

    private Picture? m_ImageScoure;
    private int m_CurrentFrame;
    private float m_Delta;
    private float m_DelayTime;

    public bool IsPlaying { get; private set; }

    public bool Forward { get; private set; } = true;

    public int FrameCount => SpriteList.Count;

    public void SetSprite(int idx) => SetImage(m_ImageScoure, SpriteList.ElementAtOrDefault(idx), NativeSize);

    public void Play() => (IsPlaying, Forward) = (true, true);

    public void PlayReverse() => (IsPlaying, Forward) = (true, false);

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Stop()
    {
        SetSprite(m_CurrentFrame = 0);
        Pause();
    }

    public void Rewind()
    {
        Stop();
        Play();
    }

    protected override void OnCreate() => m_ImageScoure = Get<Picture>();

    protected override void OnStart()
    {
        // With AutoPlay off, Play has to be called after the start, because this Pause ends
        // whatever was begun earlier.
        if (AutoPlay)
            Play();
        else
            Pause();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || FrameCount == 0)
            return;

        if (m_DelayTime > 0)
        {
            m_DelayTime -= Clock.DeltaTime;
            return;
        }

        m_Delta += Clock.DeltaTime;
        // At 5 FPS a step is due once more than 0.2 seconds have gathered; at 0 the quotient is
        // infinite and the sprite never changes.
        if (m_Delta > 1 / FPS)
            Step();
    }

    private void Step()
    {
        // Time beyond the step is dropped, so a slow frame delays the animation and skips no
        // sprite.
        m_Delta = 0;
        var next = m_CurrentFrame + (Forward ? 1 : -1);
        // With four sprites, going forward from 3 gives 4, which is out of range: a loop goes to 0
        // and rests there, otherwise 3 stays up and playing ends.
        if (next >= 0 && next < FrameCount)
            m_CurrentFrame = next;
        else if (Loop)
            (m_CurrentFrame, m_DelayTime) = (Forward ? 0 : FrameCount - 1, DelayTime);
        else
            Pause();

        SetSprite(m_CurrentFrame);
    }
}

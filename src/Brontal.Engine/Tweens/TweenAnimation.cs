namespace Brontal.Engine;

/// <summary>A tween that is part of a template. Several on one object, with their delays, make a sequence.</summary>
public sealed class TweenAnimation : Component
{
    /// <summary>The number of <see cref="Loops"/> of an animation that never ends.</summary>
    public const int Endless = -1;

    private Tween? m_Tween;
    private Vector3 m_Moved;

    /// <summary>A name that the animations of one effect share, so that they can be started together.</summary>
    [Baked] public string Id { get; set; } = "";

    [Baked] public TweenKind Kind { get; set; }

    [Baked] public Vector3 From { get; set; }

    [Baked] public Vector3 To { get; set; }

    /// <summary>The seconds of one pass.</summary>
    [Baked] public float Duration { get; set; } = 1;

    [Baked] public float Delay { get; set; }

    [Baked] public Ease Ease { get; set; } = Ease.OutQuad;

    [Baked] public int Loops { get; set; } = 1;

    /// <summary>Makes every second pass run backwards.</summary>
    [Baked] public bool PingPong { get; set; }

    /// <summary>Whether it plays from its beginning each time its object becomes active.</summary>
    [Baked] public bool AutoPlay { get; set; } = true;

    [Baked] public ITweenListener? CompletionTarget { get; set; }

    public void Restart()
    {
        Rewind();
        PlayPass(0);
    }

    /// <summary>Stops, and shows the beginning.</summary>
    public void Rewind()
    {
        m_Tween?.Kill();
        if (Kind == TweenKind.Move || !FollowsAnother())
            Show(From);
    }

    /// <summary>Restarts every animation of that id on the same canvas.</summary>
    public void RestartById(string id) => WithId(id).ForEach(animation => animation.Restart());

    public void RewindById(string id) => WithId(id).ForEach(animation => animation.Rewind());

    protected override void OnEnable()
    {
        if (AutoPlay)
            Restart();
    }

    protected override void OnDisable() => m_Tween?.Kill();

    private void PlayPass(int pass)
    {
        var backwards = PingPong && pass % 2 == 1;
        m_Tween = Tween.Run(this, Duration, t => Show(Vector3.Lerp(From, To, Ease.At(backwards ? 1 - t : t))))
            .After(pass == 0 ? Delay : 0)
            .OnComplete(() =>
            {
                if (Loops == Endless || pass + 1 < Loops)
                    PlayPass(pass + 1);
                else
                    CompletionTarget?.OnTweenPlayFinish(Object);
            });
    }

    private void Show(Vector3 value)
    {
        switch (Kind)
        {
            case TweenKind.Move:
                Transform.LocalPosition += value - m_Moved;
                m_Moved = value;
                break;
            case TweenKind.Scale:
                Transform.LocalScale = value;
                break;
            case TweenKind.Rotate:
                Transform.LocalEulerAngles = value;
                break;
            case TweenKind.Fade when Get<AlphaGroup>() is { } group:
                group.Alpha = value.X;
                break;
            case TweenKind.Fade when Get<Graphic>() is { } graphic:
                graphic.Color = graphic.Color.WithAlpha(value.X);
                break;
        }
    }

    private bool FollowsAnother() => Object.Components.OfType<TweenAnimation>()
        .Any(other => other.Kind == Kind && other.Id == Id && other.Delay < Delay);

    private List<TweenAnimation> WithId(string id)
    {
        var root = Object;
        while (root.Parent is { Transform: AnchoredRect } parent)
            root = parent;
        return [.. root.GetAllInChildren<TweenAnimation>().Where(animation => animation.Id == id)];
    }
}

namespace Brontal.Content;

/// <summary>The small movements of the kit. Each plays whenever its object is shown.</summary>
public static class Liveliness
{
    /// <summary>The id of a tween whose end is reported to its window.</summary>
    public const string ClosingTween = "Closing";

    private const float OpeningSeconds = 0.15f;

    extension(SceneObject self)
    {
        public SceneObject PoppingIn(float delay = 0) => self.Carrying(new TweenAnimation
        {
            Kind = TweenKind.Scale,
            From = new Vector3(0.86f, 0.86f, 1),
            To = Vector3.One,
            Duration = OpeningSeconds,
            Delay = delay,
            Ease = Ease.OutBack,
        });

        /// <summary>Fades a graphic, or an alpha group, up to that alpha.</summary>
        public SceneObject FadingIn(float alpha = 1) =>
            self.Carrying(new TweenAnimation { Kind = TweenKind.Fade, To = new Vector3(alpha), Duration = OpeningSeconds });

        /// <summary>Fades the object and all in it away. It never takes the pointer.</summary>
        public SceneObject FadingOut(float delay, float seconds, string id = "") => self.Carrying(
            new AlphaGroup { BlocksRaycasts = false },
            new TweenAnimation { Id = id, Kind = TweenKind.Fade, From = Vector3.One, Duration = seconds, Delay = delay });

        /// <summary>Fades the object out, and then tells its window.</summary>
        public SceneObject Vanishing(float delay, float seconds) => self.FadingOut(delay, seconds, ClosingTween);

        public SceneObject Rising(float height, float seconds, Ease ease = Ease.OutQuad) => self.Carrying(
            new TweenAnimation { Kind = TweenKind.Move, To = new Vector3(0, height, 0), Duration = seconds, Ease = ease });

        public SceneObject Scaling(float from, float to, float seconds) => self.Carrying(
            new TweenAnimation { Kind = TweenKind.Scale, From = new(from, from, 1), To = new(to, to, 1), Duration = seconds });

        public SceneObject Pulsing(float scale = 1.08f, float seconds = 0.6f) =>
            self.Carrying(ToAndFro(TweenKind.Scale, Vector3.One, new Vector3(scale, scale, 1), seconds));

        public SceneObject Bobbing(float height = 10, float seconds = 1.2f) =>
            self.Carrying(ToAndFro(TweenKind.Move, Vector3.Zero, new Vector3(0, height, 0), seconds));

        public SceneObject Spinning(float secondsPerTurn) => self.Carrying(new TweenAnimation
        {
            Kind = TweenKind.Rotate,
            To = new Vector3(0, 0, -360),
            Duration = secondsPerTurn,
            Ease = Ease.Linear,
            Loops = TweenAnimation.Endless,
        });
    }

    private static TweenAnimation ToAndFro(TweenKind kind, Vector3 from, Vector3 to, float seconds) => new()
    {
        Kind = kind,
        From = from,
        To = to,
        Duration = seconds,
        Ease = Ease.InOutSine,
        Loops = TweenAnimation.Endless,
        PingPong = true,
    };
}

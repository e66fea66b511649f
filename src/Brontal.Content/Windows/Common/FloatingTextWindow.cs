namespace Brontal.Content;

/// <summary>A figure that rises and fades. It rises evenly, so that those of quick taps stay apart.</summary>
public sealed class FloatingTextWindow : WindowRecipe<UITextWindow>
{
    private const float Seconds = 0.7f;
    private const float FadeSeconds = 0.35f;

    protected override SceneObject Build() => Group(
        "FloatingText",
        Group(
            "Root",
            Line(
                "Line",
                8,
                Drawing("Coin").Named("CoinImage").Sized(46),
                Drawing("Diamond").Named("DiamondImage").Sized(46),
                Figure("ContentText", 48).Tuned<Label>(label => label.Outline = new(Palette.Backdrop, 4)))
                .Sized(520, 68)
                .Rising(300, Seconds, Ease.Linear)
                .Vanishing(Seconds - FadeSeconds, FadeSeconds)).Sized(0));
}

namespace Brontal.Content;

/// <summary>The welder's spark of an upgrade.</summary>
public sealed class ClickEffectWindow : WindowRecipe<UIClickFXWindow>
{
    private const float Seconds = 0.4f;
    private const int Sparks = 12;

    protected override SceneObject Build() => Group("Click", Burst(Palette.Cyan, Palette.Amber));

    /// <summary>A flash, a ring and sparks in "Root", on the canvas "Panel"; it closes its window when it has faded.</summary>
    public static SceneObject Burst(Color ring, Color sparks) => Group(
        "Panel",
        Group(
            "Root",
            Halo(Color.White, 0.8f).Sized(220).Scaling(1, 0.2f, Seconds),
            Disc("Ring", Color.Clear).Tuned<Panel>(panel => panel.Border = new(ring, 6)).Sized(250).Scaling(0.3f, 1, Seconds),
            Group("Sparks", Enumerable.Range(0, Sparks).Select(index => Spark(index, index % 3 == 0 ? Color.White : sparks))))
            .Sized(0)
            .Vanishing(Seconds / 2, Seconds / 2)).Carrying(new Canvas());

    private static SceneObject Spark(int index, Color colour) => Group(
        "Ray",
        Shape("Spark", new Gradient(colour, colour.WithAlpha(0.2f)), cut: 3).At(Align.Centre, 0, -40, 8, 44)
            .Rising(index % 2 == 0 ? 140 : 96, Seconds, Ease.OutCubic)
            .Scaling(1.2f, 0.5f, Seconds)).Turned(index * 360f / Sparks + index % 4 * 5);
}

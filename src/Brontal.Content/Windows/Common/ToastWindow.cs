/*
 * Lays two strips, one for plain news and one for text beside a coin, into the same band, which
 * pops in and later fades. Neither is hidden here, so which one shows is decided on the built
 * window.
 */
namespace Brontal.Content;

/// <summary>A strip of news below the robot's feet. All are of one size, so that a newer one covers an older one.</summary>
public sealed class ToastWindow : WindowRecipe<UIToastWindow>
{
    private const float FadeSeconds = 0.25f;

    /// <summary>
    /// The fade is timed back from the window's lifetime, divided by 1000 to give seconds, so it
    /// ends just as that runs out; a lifetime under 250 would make the delay negative.
    /// </summary>
    protected override SceneObject Build() => Group(
        "Toast",
        Group(
            "Content",
            Strip(
                "Normal",
                Palette.Cyan,
                Icon("Info", Palette.Cyan).At(Align.Left, 36, 0, 56, 56),
                Text("ContentText", 36).Fill(108, 8, 40, 8)),
            Strip(
                "Item",
                Palette.Amber,
                Drawing("Rays").Named("ItemBGImage").Tinted(Palette.Amber.WithAlpha(0.5f)).At(Align.Left, 12, 0, 104, 104),
                Drawing("Coin").Named("CoinImage").At(Align.Left, 32, 0, 64, 64),
                Text("CoinText", 40, Palette.Amber).Bold().Fill(108, 8, 40, 8)))
            .Band(MainWindow.StageHeight - 56, 108, Margin)
            .PoppingIn()
            .Vanishing(UIToastWindow.Lifetime / 1000f - FadeSeconds, FadeSeconds));

    private static SceneObject Strip(string name, Color accent, params SceneObject[] content) =>
        Shape(name, new Gradient(Color.Hex(0x14213B), Palette.Inset), cut: 24)
            .Tuned<Panel>(panel => panel.Border = new(accent, 3))
            .With(content);
}

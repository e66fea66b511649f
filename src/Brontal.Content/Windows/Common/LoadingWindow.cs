/*
 * Builds a full-screen dimmer with a plate on it, where a ring of marks and a nut turn at
 * different speeds above a waiting caption.
 */
namespace Brontal.Content;

/// <summary>A turning nut on a dimmed screen.</summary>
public sealed class LoadingWindow : WindowRecipe<UILoadingWindow>
{
    private const int Dots = 12;

    protected override SceneObject Build() => Group(
        "Loading",
        Dimmer(),
        Plate(
            "Panel",
            Group(
                "Spinner",
                Halo(Palette.Cyan, 0.22f).Sized(300),
                Group("Ring", Enumerable.Range(0, Dots).Select(Tick)).Spinning(secondsPerTurn: 1.1f),
                Icon("Nut", Palette.Amber).Named("LoadImage").Sized(88).Spinning(secondsPerTurn: 4))
                .At(Align.Top, 0, 52, 200, 200),
            Caption(TextIds.PleaseWait, 34, Palette.Text).BottomBand(36, 56, sides: 20)).Sized(400, 372).PoppingIn());

    /// <summary>
    /// Turns each mark's group 30 degrees further than the last; opacity climbs from 1/12 at index
    /// 0 to full at index 11, which gives the ring a tail.
    /// </summary>
    private static SceneObject Tick(int index) => Group(
        "Tick",
        Shape("Mark", Palette.Cyan.WithAlpha((index + 1f) / Dots), cut: 4).At(Align.Top, 0, 0, 14, 30))
        .Turned(index * 360f / Dots);
}

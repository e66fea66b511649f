/*
 * Builds a see-through screen: three veils darken its top and bottom, and the middle stays open to
 * the scene behind. Build stacks everything in bands measured from the top or the bottom edge,
 * with the veils listed first so that the words and buttons lie over them. Veil and Hint make the
 * repeated pieces, and the veils and the hint panel are untouchable.
 */
namespace Brontal.Content;

/// <summary>The robot's name above it, and below it how to handle it. Only the buttons take the pointer.</summary>
public sealed class ZoomWindow : WindowRecipe<UIZoomWindow>
{
    private const float Sides = 56;

    /// <summary>
    /// The first two veils meet at 220 and share the alpha 0.85 there, so no seam shows. Change
    /// both ends together.
    /// </summary>
    protected override SceneObject Build() => Group(
        "Zoom",
        // The scene itself shows through, so there is no picture of it to draw.
        Group("CarRawImage").Carrying(new TexturePicture()).Hidden(),
        Veil(Palette.Backdrop.WithAlpha(0.95f), Palette.Backdrop.WithAlpha(0.85f)).Band(0, 220),
        Veil(Palette.Backdrop.WithAlpha(0.85f), Palette.Backdrop.WithAlpha(0)).Band(220, 160),
        Veil(Palette.Backdrop.WithAlpha(0), Palette.Backdrop.WithAlpha(0.95f)).BottomBand(0, 400),
        Group(
            "NamePlate",
            Caption(TextIds.CloseUp, 28, Palette.Cyan).Named("NameText").Bold().Capitals().Band(0, 40),
            Text("Name1Text", 72).Bold().Capitals().OneLine().Band(36, 90),
            Text("Name2Text", 36, Palette.Quiet).OneLine().Band(126, 52)).Band(20, 180, Sides),
        Shape("Hints", Palette.Inset.WithAlpha(0.88f), cut: 14).Untouchable().BottomBand(168, 76, Sides).With(
            Hint(Icon("Drag"), TextIds.TurnHint).Fill(0, 0, 440, 0),
            Hint(Icon("Zoom"), TextIds.ZoomHint).Fill(560, 0, 0, 0)),
        Columns(
            "Buttons",
            IconTextButton("ZoomBtn", Look.Raised, "Back", TextIds.Back).PressedBy(ShortcutKey.Escape),
            IconTextButton("ShareBtn", Look.Action, "Share", TextIds.Share)).BottomBand(32, ButtonHeight, Sides));

    private static SceneObject Veil(Color top, Color bottom) => Shape("Veil", new Gradient(top, bottom)).Untouchable();

    private static SceneObject Hint(SceneObject icon, int textId) =>
        Line("Hint", 14, Group("Icon", icon.Sized(52)).Sized(52), Caption(textId, 34, Palette.Text).OneLine());
}

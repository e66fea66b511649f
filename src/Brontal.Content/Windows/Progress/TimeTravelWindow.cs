/*
 * Lays out the pop-up that gives a time skip for free, with a single main button that Enter also
 * presses.
 */
namespace Brontal.Content;

/// <summary>The tutorial's free time skip.</summary>
public sealed class TimeTravelWindow : WindowRecipe<UITimeTravelWindow>
{
    /// <summary>
    /// The text bands follow closely: 410 + 120 = 530, and 530 + 52 leaves 4 before 586.
    /// </summary>
    protected override SceneObject Build() => Popup(
        TextIds.TimeSkipTile,
        bodyHeight: 820,
        Showcase(Drawing("TimeSkip2").Bobbing(), Palette.Cyan, 280).At(Align.Top, 0, 80, 280, 280),
        Text("DescText", 42).Band(410, 120, sides: 110),
        Text("WorthText", 34, Palette.Amber).OneLine().Band(530, 52, PopupMargin),
        Caption(TextIds.FirstSkipIsFree).Band(586, 56, PopupMargin),
        Group(
            "Bottom",
            TextButton("FreeBtn", Look.Main, TextIds.Free, size: 46).PressedBy(ShortcutKey.Enter).Sized(520, ButtonHeight))
            .AtFoot()).WithBackButton();
}

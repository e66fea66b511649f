namespace Brontal.Content;

/// <summary>The tutorial's free time skip.</summary>
public sealed class TimeTravelWindow : WindowRecipe<UITimeTravelWindow>
{
    protected override SceneObject Build() => Popup(
        TextIds.TimeSkipTile,
        bodyHeight: 820,
        Showcase(Drawing("TimeSkip2").Bobbing(), Palette.Cyan, 280).At(Align.Top, 0, 80, 280, 280),
        Text("DescText", 42).Band(420, 120, sides: 110),
        Caption(TextIds.FirstSkipIsFree).Band(552, 60, PopupMargin),
        Group(
            "Bottom",
            TextButton("FreeBtn", Look.Main, TextIds.Free, size: 46).PressedBy(ShortcutKey.Enter).Sized(520, ButtonHeight))
            .AtFoot()).WithBackButton();
}

namespace Brontal.Content;

/// <summary>One granted item in a pool of light.</summary>
public sealed class GetItemWindow : WindowRecipe<UIGetItemWindow>
{
    public static SceneObject Announcement(int titleId, Color light, params IEnumerable<SceneObject> ornaments) => Popup(
        titleId,
        bodyHeight: 820,
        Showcase(Image("IconImage").PoppingIn(delay: 0.05f).Bobbing(), light, 260).At(Align.Top, 0, 96, 260, 260),
        Group("Ornaments", ornaments),
        Figure("CountText", 92, Palette.Amber).Band(410, 116, sides: PopupMargin),
        Text("DesText", 38).Band(526, 100, sides: PopupMargin),
        Answer("Ok", Look.Main, TextIds.Ok).AtFoot()).WithoutCloseButton();

    protected override SceneObject Build() => Announcement(TextIds.RewardTitle, Palette.Cyan);
}

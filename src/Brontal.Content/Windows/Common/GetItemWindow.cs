namespace Brontal.Content;

/// <summary>One granted item in a pool of light.</summary>
public sealed class GetItemWindow : WindowRecipe<UIGetItemWindow>
{
    /// <summary>As tall as the sign-in, which opens behind the tutorial's time skip and must not peep out.</summary>
    private const float BodyHeight = SignInWindow.BodyHeight;

    public static SceneObject Announcement(int titleId, Color light, params IEnumerable<SceneObject> ornaments) => Popup(
        titleId,
        BodyHeight,
        Showcase(Image("IconImage").PoppingIn(delay: 0.05f).Bobbing(), light, 340).At(Align.Top, 0, 140, 340, 340),
        Group("Ornaments", ornaments),
        Figure("CountText", 108, Palette.Amber).Band(570, 136, sides: PopupMargin),
        Text("DesText", 40).Band(710, 110, sides: PopupMargin),
        Answer("Ok", Look.Main, TextIds.Ok).PressedBy(ShortcutKey.Enter).AtFoot()).WithoutCloseButton();

    protected override SceneObject Build() => Announcement(TextIds.RewardTitle, Palette.Cyan);
}

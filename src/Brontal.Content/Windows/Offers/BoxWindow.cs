/*
 * Lays out the gift pop-up and the tweens that open its box. Box stacks flash, reward, base and
 * lid, so that the lid covers what lies behind it. Opening gives the tweens one shared id and
 * leaves them stopped, so they wait to be played together by that id. Their delays alone then put
 * the crouch before the burst.
 */
namespace Brontal.Content;

/// <summary>A box that crouches, throws off its lid, and lets its reward rise into the light.</summary>
public sealed class BoxWindow : WindowRecipe<UIBoxWindow>
{
    private const float BoxSide = 440;
    private const float BoxTop = 250;
    /// <summary>
    /// The crouch runs from 0 to 0.3 s; the burst starts there and ends at 0.3 + 0.65 = 0.95 s.
    /// </summary>
    private const float CrouchSeconds = 0.3f;
    private const float BurstSeconds = 0.65f;

    /// <summary>
    /// Wider and lower than at rest. The first box tween ends on this scale and the second starts
    /// from it, so the box does not jump between them.
    /// </summary>
    private static readonly Vector3 s_Crouched = new(1.1f, 0.84f, 1);

    protected override SceneObject Build() => Popup(
        bodyHeight: 1040,
        Text("NameDownText", 36, Palette.Quiet).Band(28, 60, PopupMargin),
        Halo(Palette.Cyan, 0.3f).At(Align.Top, 0, BoxTop - 60, 760, 560),
        Box().At(Align.Top, 0, BoxTop, BoxSide, BoxSide).Bobbing(height: 8),
        Well("Reward", Figure("AddText", 54).Fill(16, 4, 16, 4)).Band(730, 112, PopupMargin),
        OpenButton().Fill(PopupMargin, BoxTop, PopupMargin, FootMargin),
        TextButton("OkBtn", Look.Main, TextIds.CollectBonus).PressedBy(ShortcutKey.Enter).AtFoot()).WithTitleNamed("NameUpText");

    /// <summary>Reaches up over the box, which a player will want to tap.</summary>
    private static SceneObject OpenButton()
    {
        var line = AdvertLine("Line", Lettering("Lettering", Look.Advert).Says(TextIds.OpenBox));
        // The pressable area reaches from the box's top to the foot, but the visible face fills
        // just a button's height at its bottom.
        return Pressable("OpenBtn", Face("Face", Look.Advert, line).BottomBand(0, ButtonHeight));
    }

    /// <summary>
    /// The spring back takes the default delay, so it begins as the crouch ends, at 0.3 s, and is
    /// over at 0.55 s, before the lid has landed.
    /// </summary>
    private static SceneObject Box() => Group("Box", Flash(), Reward(), Drawing("GiftBase").Named("BodyImage"), Lid()).Carrying(
        Opening(TweenKind.Scale, Vector3.One, s_Crouched, CrouchSeconds, Ease.InOutSine, delay: 0),
        Opening(TweenKind.Scale, s_Crouched, Vector3.One, 0.25f, Ease.OutBack));

    private static SceneObject Flash()
    {
        var rays = Drawing("Rays").Named("FlashImage").Tinted(Palette.Amber.WithAlpha(0.6f)).Spinning(secondsPerTurn: 18);
        return Group("Flash", Halo(Palette.Amber, 0.55f), rays).At(Align.Centre, 0, -150, 520, 520)
            .Carrying(Opening(TweenKind.Scale, Vector3.Zero, Vector3.One, BurstSeconds, Ease.OutCubic));
    }

    /// <summary>
    /// Starts at scale zero, and grows and rises over the same time.
    /// </summary>
    private static SceneObject Reward() => Image("IconImage").At(Align.Centre, 0, 60, 256, 256).Carrying(
        Opening(TweenKind.Scale, Vector3.Zero, Vector3.One, BurstSeconds, Ease.OutBack),
        Opening(TweenKind.Move, Vector3.Zero, new(0, 230, 0), BurstSeconds, Ease.OutBack));

    // A quick rise and a slow fall add up to an arc, which ends leaning on the box.
    private static SceneObject Lid() => Drawing("GiftLid").Named("CoverImage").Carrying(
        Opening(TweenKind.Move, Vector3.Zero, new(90, 520, 0), BurstSeconds, Ease.OutQuad),
        Opening(TweenKind.Move, Vector3.Zero, new(105, -590, 0), BurstSeconds, Ease.InQuad),
        Opening(TweenKind.Rotate, Vector3.Zero, new(0, 0, -62), BurstSeconds, Ease.OutQuad),
        Opening(TweenKind.Scale, Vector3.One, new(0.85f, 0.85f, 1), BurstSeconds, Ease.OutQuad));

    /// <summary>
    /// The default delay makes a tween wait for the crouch; the crouch itself must pass 0. The
    /// lid's two moves share one span and add up: 90 + 105 = 195 across and 520 - 590 = -70 in
    /// height.
    /// </summary>
    private static TweenAnimation Opening(
        TweenKind kind, Vector3 from, Vector3 to, float seconds, Ease ease, float delay = CrouchSeconds) => new()
        {
            Id = UIBoxWindow.Str_Box_Tween,
            AutoPlay = false,
            Kind = kind,
            From = from,
            To = to,
            Duration = seconds,
            Delay = delay,
            Ease = ease,
        };
}

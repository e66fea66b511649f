namespace Brontal.Content;

/// <summary>A dimmed screen with one thing lit, a hand that points at it, and the Foreman's word on it.</summary>
public sealed class GuideWindow : WindowRecipe<UIGuideWindow>
{
    private const float DimAlpha = 0.64f;
    private const float HandSize = 190;
    private const float HintHeight = 184;
    private const float WideHint = 980;

    /// <summary>For the hint at the robot tab, which stays up during play and must leave the rows' buttons in sight.</summary>
    private const float NarrowHint = 740;

    private static readonly Vector2 s_Fingertip = new(0.38f, 0.95f);

    // The mask lies within the background, so a mere hint dims nothing.
    protected override SceneObject Build() => Group(
        "Guide",
        Group("Bg", Group("Mask").Carrying(new Graphic { Color = Color.Hex(0x03060D, DimAlpha) }).FadingIn(DimAlpha).Hidden())
            .Carrying(new Graphic { Color = Color.Clear }).ReachingWindowSides().Hidden(),
        Spotlight(),
        Hand("GuideLeft", turn: -90),
        Hand("GuideRight", turn: 90),
        Hand("GuideBottom", turn: 0),
        Hand("GuideBottomRight", turn: -35),
        Hand("GuideBottomLeft", turn: 35),
        Hand("GuideLeftHalf", turn: -145, NarrowHint),
        Hand("GuideRightHalf", turn: 145),
        Hand("GuideBottomHalf", turn: -15));

    /// <summary>The guide button. What is lifted lies in it, and so brightens and sinks with it.</summary>
    private static SceneObject Spotlight() => Pressable(
        "GuideBtn",
        Outline("Frame", Palette.Amber, width: 5, cut: 26).Fill(-10),
        Outline("Echo", Palette.Amber.WithAlpha(0.35f), width: 4, cut: 32).Fill(-20).Pulsing(1.05f),
        Group("Root").Carrying(new AlphaGroup { BlocksRaycasts = false }))
        .Tuned<ButtonExtend>(button => (button.m_ClickSound, button.bVibrate) = (SoundDefine.None, false))
        .Repeating().Sized(0).Hidden();

    /// <param name="turn">Degrees clockwise from pointing up.</param>
    private static SceneObject Hand(string name, float turn, float hintWidth = WideHint)
    {
        var hand = Group("Hand", Drawing("Hand").Named("Glove").Bobbing(-20, 0.45f)).Sized(HandSize).Turned(turn);
        hand.Rect.Pivot = s_Fingertip;
        return Behaviour<UIGuideHandBehaviour>(
            Group(name, Hint().Sized(hintWidth, HintHeight), hand).Sized(0).Untouchable().Hidden());
    }

    private static SceneObject Hint() => Group(
        "Text",
        Shape("Plate", Palette.RaisedPlate, cut: 28).Tuned<Panel>(panel => panel.Border = new(Palette.Cyan, 3)).PoppingIn().With(
            Well("Speaker", Halo(Palette.Cyan, 0.4f), Image("Head", RobotAtlases.Heads, "Head_1").Fill(4))
                .At(Align.Left, 20, 0, HintHeight - 40, HintHeight - 40),
            Text("GuideText", 40).Tuned<Label>(label => label.LineSpacing = 1.12f).Aligned(Align.Left)
                .Fill(HintHeight + 8, 14, 28, 14)));
}

/*
 * Builds a tip on its own canvas from a clear graphic named "Collider" and, after it, an
 * untouchable root with the frame and flag.
 */
namespace Brontal.Content;

/// <summary>A frame that closes in on an upgrade button, under a bobbing flag.</summary>
public sealed class PartUnlockTipWindow : WindowRecipe<UIPartUnlockTipWindow>
{
    /// <summary>
    /// "Root" has no size, so frame and flag sit around one point and move together. The flag ends
    /// 118 - 32 = 86 above it, 12 clear of the frame's edge at 74.
    /// </summary>
    protected override SceneObject Build() => Group(
        "Tip",
        Group(
            "Panel",
            Group("Collider").Carrying(new Graphic { Color = Color.Clear }),
            Group(
                "Root",
                Outline("Frame", Palette.Amber, width: 6, cut: 26).Sized(288, 148).Carrying(new TweenAnimation
                {
                    Id = Liveliness.ClosingTween,
                    Kind = TweenKind.Scale,
                    From = new Vector3(1.6f, 1.6f, 1),
                    To = Vector3.One,
                    Duration = 0.4f,
                }),
                Shape("Flag", Palette.AmberFace, cut: 14).At(Align.Centre, 0, -118, 288, 64).Bobbing()
                    .With(Lettering("Text", Look.Main, 32).Says(TextIds.NewPartTip))).Sized(0).Untouchable())
            .Carrying(new Canvas()));
}

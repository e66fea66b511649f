/*
 * Builds a popup around a scrolling grid that starts empty, and ships the day card as a separate
 * template with its own behaviour. The card holds its ordinary, lit, last-day and past looks all
 * at once, and only its worth text starts hidden, so the rest must be switched on the built card.
 */
namespace Brontal.Content;

/// <summary>The week of sign-in rewards as a calendar, with today's card lit and the last one twice as wide.</summary>
public sealed class SignInWindow : WindowRecipe<UIEveryDayWindow>
{
    /// <summary>
    /// GetItemWindow takes its height from here, so a change resizes that popup too.
    /// </summary>
    public const float BodyHeight = 1040;

    private const float DayBand = 60;

    protected override Asset[] Assets => [new Template(Behaviour<UIEveryRewardItemBehaviour>(Day()))];

    protected override SceneObject Build()
    {
        // Two rows of cells take 660 of the list's height of 704, which leaves 44 for the gap and
        // the padding.
        var days = Group("ContentGrid").Carrying(
            new GridLayout { CellSize = new(212, 330), Spacing = new(Gap), WidenLast = true, Padding = new(0, 12) },
            new SizeFitter { Vertical = true });

        return Popup(
            TextIds.SignInTitle,
            BodyHeight,
            Caption(TextIds.SignInNote, 34).Band(32, 72, PopupMargin),
            ScrollList("Sr", days).Band(124, 704),
            TextButton("OkBtn", Look.Main, TextIds.CollectBonus, 46).PressedBy(ShortcutKey.Enter).AtFoot())
            .WithoutCloseButton();
    }

    /// <summary>
    /// DayBand sets the header, the day's text and the top of the last day's picture, which keeps
    /// the three in line.
    /// </summary>
    private static SceneObject Day() => Card(
        "Day",
        Band(Palette.Inset),
        Text("DayText", 32, Palette.Ice).Bold().Band(0, DayBand),
        Shape("Canreward", new Gradient(Color.Hex(0x6B5222), Color.Hex(0x2E2F45)), cut: 20).With(
            Halo(Palette.Amber, 0.6f).Band(44, 200),
            Band(Palette.AmberFace).With(Lettering("Today", Look.Main, 32).Says(TextIds.Today)),
            Outline("Rim", Palette.Amber)),
        LastDay().Fill(4, DayBand, 4, 4),
        Image("IconImage").At(Align.Top, 0, 4, 256, 256).Zoomed(0.5f),
        Figure("RewardText", 44).Band(190, 56, sides: 8),
        Text("NameText", 28, Palette.Soft).Band(248, 44, sides: 8),

        // In place of the name of a time skip: what it pays, on up to three lines.
        Text("WorthText", 22, Palette.Soft).Band(242, 84, sides: 6).Hidden(),
        Shape("Past", Palette.Inset.WithAlpha(0.55f), cut: 20).With(
            Disc("Seal", Palette.Good).At(Align.TopRight, 14, 152, 64, 64).With(Icon("Check", Palette.Dark).Sized(44))));

    /// <summary>
    /// The rays begin 60 above the panel, and the clip area keeps them from spilling over the
    /// header.
    /// </summary>
    private static SceneObject LastDay() => Shape("LastDay", Palette.SpecialFace)
        .Tuned<Panel>(panel => panel.Corners = new Corners(0, 0, 18, 0))
        .Carrying(new ClipArea())
        .With(
            Drawing("Rays").Tinted(Palette.Amber.WithAlpha(0.5f)).At(Align.Top, 0, -60, 280, 280),
            Drawing("Gift").At(Align.Top, -142, 68, 136, 136).Turned(-10),
            Drawing("GiftOpen").At(Align.Top, 140, 56, 148, 148).Turned(10));

    /// <summary>
    /// Serves both the plain and the lit header, so that the two match in shape and height.
    /// </summary>
    private static SceneObject Band(Gradient fill) =>
        Shape("Band", fill).Tuned<Panel>(panel => panel.Corners = new Corners(20, 0, 0, 0)).Band(0, DayBand);
}

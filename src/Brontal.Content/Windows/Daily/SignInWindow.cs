namespace Brontal.Content;

/// <summary>The week of sign-in rewards as a calendar, with today's card lit.</summary>
public sealed class SignInWindow : WindowRecipe<UIEveryDayWindow>
{
    private const float DayBand = 60;

    protected override Asset[] Assets => [new Template(Behaviour<UIEveryRewardItemBehaviour>(Day()))];

    protected override SceneObject Build()
    {
        var days = Group("ContentGrid").Carrying(
            new GridLayout { CellSize = new(212, 330), Spacing = new(Gap), AlignLastRow = true, Padding = new(0, 12) },
            new SizeFitter { Vertical = true });

        return Popup(
            TextIds.SignInTitle,
            bodyHeight: 1040,
            Caption(TextIds.SignInNote, 34).Band(32, 72, PopupMargin),
            ScrollList("Sr", days).Band(124, 704),
            TextButton("OkBtn", Look.Main, TextIds.CollectBonus, 46).AtFoot())
            .WithoutCloseButton();
    }

    private static SceneObject Day() => Card(
        "Day",
        Band(Palette.Inset),
        Text("DayText", 32, Palette.Ice).Bold().Band(0, DayBand),
        Shape("Canreward", new Gradient(Color.Hex(0x6B5222), Color.Hex(0x2E2F45)), cut: 20).With(
            Halo(Palette.Amber, 0.6f).Band(44, 200),
            Band(Palette.AmberFace).With(Lettering("Today", Look.Main, 32).Says(TextIds.Today)),
            Outline("Rim", Palette.Amber)),
        Image("IconImage").At(Align.Top, 0, 14, 256, 256).Zoomed(0.52f),
        Figure("RewardText", 44).Band(218, 56, sides: 8),
        Text("NameText", 28, Palette.Soft).Band(272, 44, sides: 8),
        Shape("Past", Palette.Inset.WithAlpha(0.55f), cut: 20).With(
            Disc("Seal", Palette.Good).At(Align.TopRight, 14, 152, 64, 64).With(Icon("Check", Palette.Dark).Sized(44))));

    private static SceneObject Band(Gradient fill) =>
        Shape("Band", fill).Tuned<Panel>(panel => panel.Corners = new Corners(20, 0, 0, 0)).Band(0, DayBand);
}

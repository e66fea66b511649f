/*
 * Leaves the stage free and fills the space below it with a console that holds the banner, the
 * robot's name, the prize and the collect button. The pop-in delays of 0.1 and 0.2 s bring in the
 * name and then the prize.
 */
namespace Brontal.Content;

/// <summary>The completed robot has the stage to itself, above its name and its bonus.</summary>
public sealed class RobotRewardWindow : WindowRecipe<UIRoleRewardWindow>
{
    /// <summary>
    /// The banner is 92 high and starts 46 above the console, so it straddles the amber edge. In
    /// the bonus group of 750, the prize ends at 216 + 350 = 566 and the button starts at 750 - 140
    /// = 610, which leaves 44 between them.
    /// </summary>
    protected override SceneObject Build() => Group(
        "Reward",
        Shape("Console", Palette.Backdrop).Fill(0, MainWindow.StageHeight, 0, 0).With(
            Shape("Light", new Gradient(Color.Hex(0x1B3157), Palette.Backdrop)).Band(0, 600),
            Shape("Edge", Palette.Amber).Band(0, 3),
            Shape("Banner", Palette.Inset, cut: 28).At(Align.Top, 0, -46, 800, 92).PoppingIn().With(
                Outline("Frame", Palette.Amber, width: 3, cut: 28),
                Line("Line", 20, Star(), Title(), Star()).Fill(12)),
            Group(
                "Bonus",
                Text("NameText", 96).Bold().Capitals().OneLine().Band(0, 120).PoppingIn(delay: 0.1f),
                Text("DescText", 36, Palette.Quiet).Band(120, 64),
                Plate(
                    "Prize",
                    Showcase(Drawing("Diamonds4").Named("MoneyImage").Bobbing(), Palette.Cyan, 240)
                        .At(Align.Left, 110, 0, 240, 240),
                    Caption(TextIds.CompletionBonus, 36).Named("FreeText").OneLine().At(Align.Right, 60, -70, 440, 56),
                    Figure("MoneyText", 120, Palette.Cyan).At(Align.Right, 60, 30, 440, 150))
                    .Band(216, 350).PoppingIn(delay: 0.2f),
                LineButton("RewardBtn", Look.Main, Lettering("ContinueText", Look.Main, 50).Says(TextIds.CollectBonus))
                    .PressedBy(ShortcutKey.Enter).BottomBand(0, 140)).At(Align.Centre, 0, 18, PopupWidth, 750)));

    private static SceneObject Title() =>
        Caption(TextIds.AssemblyComplete, 48, Palette.Amber).Named("TitleText").Bold().Capitals().OneLine();

    /// <summary>
    /// Makes a new object at each call, as the title needs one on either side.
    /// </summary>
    private static SceneObject Star() => Icon("Star", Palette.Amber).Sized(48);
}

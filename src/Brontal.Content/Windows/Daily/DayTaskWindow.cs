/*
 * Builds a popup with a note and an empty scroll list, and ships the list's row as a separate
 * template that carries UIDayTaskItemBehaviour.
 */
namespace Brontal.Content;

/// <summary>The list of today's tasks.</summary>
public sealed class DayTaskWindow : WindowRecipe<UIDayTaskWindow>
{
    /// <summary>
    /// Clears the reward well, which ends at 14 + 158 = 172.
    /// </summary>
    private const float TextLeft = 196;
    /// <summary>
    /// Clears the buttons, whose left edge lies 22 + 240 = 262 from the right.
    /// </summary>
    private const float TextRight = 290;

    protected override Asset[] Assets => [new Template(Behaviour<UIDayTaskItemBehaviour>(Row())), Atlas("Main"), Atlas("Common")];

    protected override SceneObject Build() => Popup(
        TextIds.DayTaskTitle,
        bodyHeight: 1364,
        Line("Note", 14, Icon("Clock", Palette.Quiet).Sized(40), Caption(TextIds.DayTaskNote, 32)).Band(24, 64, PopupMargin),
        ScrollList("Sv", Pile("ContentVLayout", 16)).Fill(8, 108, 8, 32))
        .WithBackButton();

    /// <summary>
    /// The four entries of "Buttons" share one place and none is hidden here, so the row's state
    /// has to choose between them. The bar stops 84 short of the texts' right edge, which leaves
    /// the 80 wide progress figure its place with 4 to spare.
    /// </summary>
    private static SceneObject Row() => Card(
        "Task",
        Well(
            "Reward",
            Image("RewardImage").At(Align.Top, 0, 12, 96, 96),
            Figure("RewardText", 32, Palette.Amber).BottomBand(6, 44, sides: 4)).At(Align.Left, 14, 0, 158, 162),
        Text("NameText", 38).Bold().Aligned(Align.Left).Band(18, 64).Across(TextLeft, TextRight),
        Text("WorthText", 26, Palette.Soft).OneLine().Aligned(Align.Left).Band(80, 38).Across(TextLeft, TextRight).Hidden(),
        Bar("Progress").BottomBand(52, 16).Across(TextLeft, TextRight + 84),
        Figure("ProgressText", 32, Palette.Ice).Aligned(Align.Right).At(Align.BottomRight, TextRight, 36, 80, 48),
        Group(
            "Buttons",
            Line("Done", 8, Icon("Check", Palette.Good).Sized(44), Caption(TextIds.TaskCollected, 32, Palette.Good).Bold()),
            TextButton("GetBtn", Look.Main, TextIds.CollectBonus, 36),
            TextButton("UnComplicatedBtn", Look.Unavailable, TextIds.CollectBonus, 36)
                .Tuned<Button>(button => button.Interactable = false),
            AdvertButton("GotoBtn", TextIds.TaskWatch, 34))
            .At(Align.Right, 22, 0, 240, 108)).Sized(0, 190);
}

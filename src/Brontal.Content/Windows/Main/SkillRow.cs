/*
 * Builds the row template for a skill: three bands of text with level pips at the right, then two
 * upgrade buttons and a full-level mark.
 */
using static Brontal.Content.RowPieces;

namespace Brontal.Content;

/// <summary>A skill's row: its name, what it does, its effect, and a pip for each level.</summary>
internal static class SkillRow
{
    /// <summary>
    /// Five bars of 56 with four gaps of 8 come to 312, the width given to the pips' line, so
    /// change these together.
    /// </summary>
    private const int Pips = 5;

    public static Template Template() => new(Behaviour<UISkillItemBehaviour>(Row(
        RowHeight,
        [
            Name().Aligned(Align.Left).Band(2, 54),
            Text("DescText", 28, Palette.Quiet).OneLine().Aligned(Align.Left).Band(54, 44),
            Figure("ProduceText", 32, Palette.Amber).Aligned(Align.Left).Band(98, 46),
            Line("Pips", 8, Enumerable.Range(1, Pips).Select(Pip)).Aligned(Align.Right).At(Align.TopRight, 0, 114, 312, 16),
        ],
        Price("UseBtn", Look.Action, "").Repeating(),
        Price("NoUseBtn", Look.Unavailable, "D"),
        FullLevel())));

    private static SceneObject Pip(int number) =>
        Bar($"Bar{number}").Tuned<Panel>(track => track.Fill = Palette.Edge).Sized(56, 16);

    /// <summary>
    /// The twin keeps the two buttons' children apart: "D" gives CostDText, MoneyDImage and VideoD,
    /// while "" gives CostText.
    /// </summary>
    private static SceneObject Price(string name, Look look, string twin) =>
        Offer(name, look, TextIds.Upgrade, $"Cost{twin}Text", Currency("Coin", $"Money{twin}Image"))
            .With(AdvertFace($"Video{twin}", twin == "" ? null : look));
}

/*
 * Builds the row template for a robot, with names, state and level bar beside the controls for
 * using, unlocking, in use and yet to come. The template also brings the atlas of heads.
 */
using static Brontal.Content.RowPieces;

namespace Brontal.Content;

/// <summary>A robot's row: how far it is built, or what it costs.</summary>
internal static class RobotRow
{
    public static Template Template() => new(Behaviour<UIRoleItemBehaviour>(
        Row(
            RowHeight,
            [Names(), State().Band(60, 46), LevelBar()],
            TextButton("UseBtn", Look.Action, TextIds.UseRobot, 36),
            LineButton("UnlockBtn", Look.Raised, Icon("Lock").Sized(40), Unlock())
                .With(RedDot("RedDotImage").At(Align.TopRight, -10, -10, 34, 34)),
            Mark("Work", "Check", TextIds.RobotInUse, Palette.Amber),
            Caption(TextIds.RobotToCome, 32).Named("WaitText")),
        Atlas(RobotAtlases.Heads)));

    /// <summary>
    /// Progress, both prices and the "or" share this line under separate names.
    /// </summary>
    private static SceneObject State() => LeftLine(
        "State",
        28,
        Figure("ProgressText", 32, Palette.Ice),
        Price("Coin", Palette.Amber),
        Caption(TextIds.EitherPrice, 30, Palette.Text).Named("OrText"),
        Price("Diamond", Palette.Cyan));

    private static SceneObject Unlock() => Lettering("Text", Look.Raised, 34).Says(TextIds.UnlockRobot);

    /// <summary>
    /// The width of 0 is a placeholder for the fitter, which sizes the price to its content, so
    /// long numbers push their neighbours along.
    /// </summary>
    private static SceneObject Price(string currency, Color colour) =>
        LeftLine("Price", 8, Drawing(currency).Sized(36), Figure($"{currency}PriceText", 32, colour))
            .Sized(0, 46).Carrying(new SizeFitter { Horizontal = true });
}

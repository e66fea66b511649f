namespace Brontal.Content;

/// <summary>The multiplier that starting over would earn, with what is gained, kept and lost; then the last question.</summary>
public sealed class PrestigeWindow : WindowRecipe<UIPrestigeWindow>
{
    private const float EntryHeight = 164;
    private const int ListSize = 31;

    // What is lost takes up to six lines: the sign-in and a running offer end with it.
    private const float LossesHeight = EntryHeight + 136;

    // What is gained says also what starts afresh, in a third line.
    private const float GainsHeight = EntryHeight + 32;

    protected override SceneObject Build() => Popup(
        TextIds.PrestigeTitle,
        bodyHeight: 1290 + LossesHeight - EntryHeight,
        Information(),
        Confirmation().Hidden(),
        Answer("Ok", Look.Main, TextIds.PrestigeTitle).AtFoot());

    private static SceneObject Information() => Group(
        "Info",
        Showcase(Drawing("Prestige"), Palette.Amber, 210).At(Align.Top, 0, 84, 210, 210),
        Text("NumText", 30, Palette.Quiet).OneLine().Band(336, 44, PopupMargin),
        Text("DesText", 38).OneLine().Band(384, 56, PopupMargin),
        Figure("PreviewText", 50, Palette.Amber).Band(446, 76, PopupMargin),
        Pile("Ledger", Gap, Gains(), Keeps(), Losses("LosesText")).Band(540, GainsHeight + EntryHeight + LossesHeight + (2 * Gap), PopupMargin));

    // The way back lies where OK was, so that a double click cannot start over.
    private static SceneObject Confirmation() => Group(
        "Confirm",
        Halo(Palette.Alert, 0.3f).At(Align.Top, 0, 10, 520, 360),
        Icon("Warning", Palette.Alert).At(Align.Top, 0, 100, 180, 180),
        Text("ContentText", 48).Bold().Says(TextIds.PrestigeQuestion).Band(340, 90, PopupMargin),
        Caption(TextIds.PrestigeIsFinal, 36).Band(430, 56, PopupMargin),
        Pile("Ledger", Gap, Keeps(), Losses("ConfirmLosesText")).Band(556, EntryHeight + LossesHeight + Gap, PopupMargin),
        Answer("Left", Look.Danger, TextIds.StartOver).BottomBand(FootMargin + ButtonHeight + Margin, ButtonHeight, PopupMargin),
        Answer("Right", Look.Raised, TextIds.KeepBuilding).AtFoot());

    private static SceneObject Gains() => Entry(
        "Prestige", Palette.Amber, TextIds.PrestigeGains, Caption(TextIds.PrestigeGainsList, ListSize, Palette.Text), GainsHeight);

    private static SceneObject Keeps() =>
        Entry("Shield", Palette.Good, TextIds.PrestigeKeeps, Caption(TextIds.PrestigeKeepsList, ListSize, Palette.Text));

    // The window writes what is lost, which depends on the account.
    private static SceneObject Losses(string name) =>
        Entry("Reset", Palette.Alert, TextIds.PrestigeLoses, Text(name, ListSize), LossesHeight);

    private static SceneObject Entry(string icon, Color colour, int headingId, SceneObject list, float height = EntryHeight) => Well(
        "Entry",
        Icon(icon, colour).At(Align.Left, 34, 0, 72, 72),
        Caption(headingId, 30, colour).Bold().Capitals().Aligned(Align.Left).Band(16, 44).Across(138, Margin),
        list.Aligned(Align.TopLeft).Fill(138, 64, Margin, 10)).Sized(0, height);
}

/*
 * Declares the shop's window and the card templates that go with it. Build makes a scrolling pile
 * of sections, each with only a heading, apart from the restore section, which also gets a note
 * with a button. The cards are not placed here: Assets wraps each ShopOffers layout in its
 * behaviour and offers it as a template.
 */
namespace Brontal.Content;

/// <summary>The shop: a tall list of sections, which the game fills with offers.</summary>
public sealed class ShopWindow : WindowRecipe<UIShopWindow>
{
    /// <summary>
    /// The row template takes its height from ShopOffers.SmallHeight, since small cards have no
    /// height of their own. UIShopItemBehaviour_2 serves two templates, plain and special, which
    /// differ only in looks.
    /// </summary>
    protected override Asset[] Assets =>
    [
        new Template(Behaviour<UIShopHorizontalBehaviour>(Columns("Offers").Sized(0, ShopOffers.SmallHeight))),
        new Template(Behaviour<UIShopItemBehaviour_0>(ShopOffers.Wide())),
        new Template(Behaviour<UIShopItemBehaviour_1>(ShopOffers.Bundle())),
        new Template(Behaviour<UIShopItemBehaviour_2>(ShopOffers.Small(isSpecial: false))),
        new Template(Behaviour<UIShopItemBehaviour_2>(ShopOffers.Small(isSpecial: true))),
        new Template(Behaviour<UIShopItemBehaviour_4>(ShopOffers.Gift())),
    ];

    protected override SceneObject Build()
    {
        // The sections stand in the order listed, not in the order of the numbers in their names:
        // Type5VLayout comes first.
        var sections = Pile(
            "Sections",
            spacing: 8,
            Section("Type5VLayout", "Advert", TextIds.FreeDiamondsSection),
            Section("Type0VLayout", "Restore", TextIds.RestoreSection).With(RestoreNote()),
            Section("Type1VLayout", "Star", TextIds.DiamondsSection),
            Section("Type2VLayout", "Hourglass", TextIds.TimeSection),
            Section("Type3VLayout", "Nut", TextIds.CoinsSection),
            Section("Type4VLayout", "Wheel", TextIds.WheelTitle));
        sections.Tuned<VerticalLayout>(layout => layout.Padding = new Insets(0, 0, 0, Margin));

        return Popup(TextIds.ShopTile, 0, ScrollList("Sr", sections).Fill(8, 0, 8, 12))
            .Altering("Panel", panel => panel.Fill(Margin, PurseHeight + 4, Margin, Margin))
            .UnderPurse();
    }

    private static SceneObject Section(string name, string icon, int titleId) => Pile(
        name,
        Gap,
        Group(
            "Heading",
            Icon(icon, Palette.Cyan).At(Align.BottomLeft, 2, 14, 48, 48),
            Caption(titleId, 36, Palette.Text).Bold().Capitals().Aligned(Align.Left).Fill(68, 24, 0, 8),
            Shape("Rule", new Gradient(Palette.Cyan, Palette.Cyan.WithAlpha(0), Horizontal: true)).BottomBand(0, 2))
            .Sized(0, 100));

    /// <summary>
    /// The words stop 340 from the right edge, which leaves room for the 290 wide button and its
    /// margin.
    /// </summary>
    private static SceneObject RestoreNote() => Well(
        "RestoreNote",
        Caption(TextIds.RestoreNote, 32, Palette.Text).Aligned(Align.Left).Fill(32, 12, 340, 12),
        TextButton("RevertBtn", Look.Main, TextIds.Restore, 36).At(Align.Right, Margin, 0, 290, 108)).Sized(0, 156);
}

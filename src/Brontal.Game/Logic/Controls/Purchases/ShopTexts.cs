/*
 * Fetches a template in the player's language and replaces its bracketed places one after another;
 * goods or names that cannot be found leave their place empty.
 */
using System.Globalization;

namespace VodoRizi.Runtime;

/// <summary>Fills the named places of the shop's dialog texts.</summary>
internal static class ShopTexts
{
    /// <summary>
    /// Only the first of the goods is counted in the question, even for a bundle.
    /// </summary>
    public static string Question(Tab_Shop row, List<ItemInfo>? goods) => GameEntry.Table.Language.GetString(row.ConfirmBuy)
        .Replace("[Count]", row.Count.ToString(CultureInfo.InvariantCulture))
        .Replace("[Goods]", goods is [var first, ..] ? Utility.Common.FormatNumber((decimal)first.ItemCount) : "");

    /// <summary>
    /// The second item loses its count when it is one of the two advert items; the first keeps its
    /// count whatever it is.
    /// </summary>
    public static string Bundle(ItemInfo first, ItemInfo second) => GameEntry.Table.Language.GetString(TextIds.BundleReceived)
        .Replace("[Count1]", Count(first))
        .Replace("[Name1]", Name(first))
        .Replace("[Count2]", second.ItemId is ItemIds.Advert or ItemIds.AdvertRemoval ? "" : Count(second))
        .Replace("[Name2]", Name(second));

    private static string Count(ItemInfo item) => item.ItemCount.ToString(CultureInfo.InvariantCulture);

    private static string Name(ItemInfo item) =>
        GameEntry.Table.Item[item.ItemId] is { } row ? GameEntry.Table.Language.GetString(row.Name) : "";
}

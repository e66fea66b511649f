using System.Globalization;

namespace VodoRizi.Runtime.UI;

/// <summary>The price of a shop row as every window shows it.</summary>
public static class ShopPrice
{
    /// <summary>Real money reads as the store gives it, or else in the device's own currency format.</summary>
    public static string Text(Tab_Shop row)
    {
        if (row.Currency != (int)ShopCurrency.Money)
            return GameEntry.Table.Language.GetString(TextIds.Count, row.Count);

        var product = row.Id.ToString(CultureInfo.InvariantCulture);
        return PlatformManager.GetInstance().GetSDK() is StoreSDK store && store.skuLists.TryGetValue(product, out var price)
            ? price
            : CultureInfo.CurrentCulture.NumberFormat.CurrencySymbol + row.Count.ToString("F2", CultureInfo.CurrentCulture);
    }

    /// <summary>Writes the price; only diamonds have an icon beside it.</summary>
    public static void Show(Tab_Shop row, Label price, Picture currency)
    {
        var isInDiamonds = row.Currency == (int)ShopCurrency.Diamond;
        SetText(price, Text(row));
        SetActive(currency, isInDiamonds);
        if (isInDiamonds)
            LoadImageInAtlas(currency, GameEntry.Table.Item[ItemIds.Diamond]?.Icon);
    }
}

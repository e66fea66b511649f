/*
 * Declares what the host shows outside the game: its default settings, products, tips and sheets.
 * One lazily loaded TableManager serves both the products and the Phrases, from which the sheets
 * take their texts too. A product's title and pictures come from the refit that its shop row
 * sells, or else from the goods listed in the row.
 */
using System.Globalization;
using System.Text.Json;
using Brontal.Host;

namespace Brontal.Content;

/// <summary>The host's content. Its products come from the Shop table, so the store and the shop cannot disagree.</summary>
public sealed class HostRecipe : IRecipe
{
    /// <summary>
    /// The value of a shop row's Currency that makes it a product of the store; other rows are left
    /// out.
    /// </summary>
    private const int RealMoney = 1;

    public void Declare(Bake bake)
    {
        // Loading waits until a product or a phrase first needs a table. Only the audit's Tables
        // are kept, so the path itself will do as the file name for faults.
        var tables = new Lazy<TableManager>(() => new TableAudit(path => bake.Get<TextAsset>(path).Text, path => path).Tables);
        var phrases = new Phrases(tables);
        // Products are keyed by the shop row's id as invariant text. ToDictionary throws on a
        // duplicate id.
        bake.AddBuiltIn(HostContent.Key, () => new HostContent
        {
            DefaultSettings = ReadSettings(bake.Source(Path.Combine("host", HostSettings.FileName))),
            Products = tables.Value.Shop.Rows.Where(row => row.Currency == RealMoney).ToDictionary(
                row => row.Id.ToString(CultureInfo.InvariantCulture), row => ProductOf(row, tables.Value, phrases)),
            Tips = [.. tables.Value.Information.Rows.Select(notice => phrases[notice.Name])],
            Copied = phrases[TextIds.HostCopied],
        });

        var sheets = new HostSheets(phrases);
        bake.AddBuiltIn(PaymentSheet.Key, () => new Template(sheets.Payment()));
        bake.AddBuiltIn(AdvertCard.RewardedKey, () => new Template(sheets.Advert(rewarded: true)));
        bake.AddBuiltIn(AdvertCard.InterstitialKey, () => new Template(sheets.Advert(rewarded: false)));
        bake.AddBuiltIn(Notice.Key, () => new Template(sheets.Notice()));
    }

    /// <summary>
    /// The settings are parsed only to prove that they can be; the text itself is what gets stored.
    /// Malformed JSON or an unreadable file becomes a ContentException that names the file.
    /// </summary>
    private static string ReadSettings(string file)
    {
        try
        {
            var text = File.ReadAllText(file);
            _ = new HostSettings(text);
            return text;
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            throw new ContentException(file, fault.Message);
        }
    }

    private static Product ProductOf(Tab_Shop row, TableManager tables, Phrases phrases)
    {
        // A refit that refers to this shop row takes precedence over the row's goods. Its picture
        // is named by the robot's atlas path, a dot and the icon.
        if (tables.Remould.Rows.FirstOrDefault(refit => refit.Shop == row.Id) is { } refit)
        {
            var atlas = tables.Role.Rows.FirstOrDefault(robot => robot.Id == refit.RoleId)?.AtlasPath;
            return new() { Title = phrases[refit.Name], Pictures = [$"{atlas}.{refit.Icon}"], Price = row.Count };
        }

        var goods = row.Goods.ToItemList();
        // The title is put together once per language, since both the item names and the hours
        // text depend on it.
        var title = Phrases.Compose(language => string.Join(" + ", goods.Select(item => Describe(item, language))));
        return new() { Title = title, Pictures = row.Image.Split(';'), Price = row.Count };

        string Describe(ItemInfo item, LanguageType language)
        {
            var name = phrases.Text(tables.Item.Rows.FirstOrDefault(kind => kind.Id == item.ItemId)?.Name ?? 0, language);
            // The count means something different for each kind: advert removal shows none, the
            // multiplier shows it as a factor, and the timed items hold seconds, so 7200 is passed
            // to the Hours text as 2.
            return item.ItemId switch
            {
                ItemIds.AdvertRemoval => name,
                ItemIds.TapMultiplier => $"{name} ×{item.ItemCount}",
                ItemIds.TimeTravel or ItemIds.DoubleSpeed =>
                    $"{phrases.Text(TextIds.Hours, language, item.ItemCount / (double)TimeSpan.SecondsPerHour)} {name}",
                ItemIds.Coin => $"{Utility.Common.FormatNumber((double)item.ItemCount)} {name}",
                _ => $"{item.ItemCount} {name}",
            };
        }
    }
}

namespace VodoRizi.Runtime;

/// <summary>The parsers of the cells that list items. The entries come from the pool and belong to the caller.</summary>
public static partial class ExtendsString
{
    /// <summary>Whether a cell that may list conditions or prices lists none.</summary>
    public static bool IsNone(this string? text) => text is null or "" or "0";

    /// <summary>Reads "id*count".</summary>
    public static ItemInfo ToItemInfo(this string text) =>
        text.Split('*') is [var id, var count, ..]
            ? ItemInfo.Acquire(id.ToInt32(), count.ToUInt64())
            : throw new FormatException($"\"{text}\" is not an item id and a count joined by \"*\".");

    /// <summary>Reads "id*count;id*count", skipping entries without a count.</summary>
    public static List<ItemInfo> ToItemList(this string? text) =>
        [.. Entries(text).Where(entry => entry.Contains('*')).Select(ToItemInfo)];

    /// <summary>Reads "system_part*count;system_part*count" into the ids of that robot's parts.</summary>
    public static List<ItemInfo> ToPartItemList(this string? text, int roleId)
    {
        List<ItemInfo> items = [];
        foreach (var entry in Entries(text))
        {
            if (entry.Split('_', '*') is not [var system, var part, var count, ..])
                continue;

            var partId = GameEntry.Table.Culture.GetPartIdByRSP(roleId, system.ToInt32(), part.ToInt32());
            items.Add(ItemInfo.Acquire(partId, count.ToUInt64()));
        }

        return items;
    }

    private static string[] Entries(string? text) => text?.Split(';', StringSplitOptions.RemoveEmptyEntries) ?? [];
}

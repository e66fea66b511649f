namespace VodoRizi.Runtime.UI;

/// <summary>How the size of a reward is written.</summary>
public static class ItemText
{
    public static bool IsTime(int itemId) => itemId is ItemIds.TimeTravel or ItemIds.DoubleSpeed;

    /// <summary>"×50" for things that are counted, "30 min" for those that are measured in seconds.</summary>
    public static string Amount(int itemId, ulong count) => IsTime(itemId)
        ? GameEntry.Table.Language.GetDuration(count)
        : GameEntry.Table.Language.GetString(TextIds.Count, Utility.Common.FormatNumber((decimal)count));

    public static string Amount(ItemInfo item) => Amount(item.ItemId, item.ItemCount);

    /// <summary>The same on a gift pack, whose counts follow a letter in every language.</summary>
    public static string Amount(ItemInfo item, char times) =>
        IsTime(item.ItemId) ? Amount(item) : times + Utility.Common.FormatNumber((double)item.ItemCount);

    /// <summary>The coins that a time skip of so many seconds would pay now.</summary>
    public static string Worth(ulong seconds) =>
        Utility.Common.FormatNumber((double)GameEntry.Model.Get<GameModel>().CoinProduceSpeed * seconds);

    /// <summary>The same with the rate that it is paid at, in a sentence or, for a narrow place, in short.</summary>
    public static string WorthAtRate(ulong seconds, bool inShort = false) => AtRate(
        inShort ? TextIds.SkipWorthInShort : TextIds.SkipWorth,
        inShort ? TextIds.SkipWorthInShortDuringBoost : TextIds.SkipWorthDuringBoost,
        Worth(seconds),
        GameEntry.Model.Get<GameModel>().CoinProduceSpeed);

    /// <summary>Runs the handler whenever what a time skip pays, or the words for it, may have changed: the rate, and a
    /// boost that starts, runs down or ends.</summary>
    public static EventSubscriptions OnSkipRateChange(this EventSubscriptions events, Action handler) =>
        events.On(UIEvent.RefreshCoinProduceSpeed, handler).On(UIEvent.DoubleValidTime, handler);

    /// <summary>
    /// Words of a time skip that end with the rate it pays. A boost doubles the rate that the main screen shows, never a
    /// time skip's, so while one runs the words say so.
    /// </summary>
    public static string AtRate(int textId, int duringBoostId, object first, ulong coinsPerSecond) =>
        GameEntry.Table.Language.GetString(
            GameEntry.Model.Get<AccountModel>().IsDoubleSpeed() ? duringBoostId : textId,
            first,
            Utility.Common.FormatNumber((decimal)coinsPerSecond));
}

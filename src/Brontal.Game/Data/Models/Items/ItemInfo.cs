namespace VodoRizi.Runtime;

/// <summary>An item and an amount of it: a price, a reward, or the need of an unlock condition.</summary>
public sealed class ItemInfo : IReference
{
    /// <summary>One of <see cref="ItemIds"/>; in a need, a condition type or a part id.</summary>
    public int ItemId { get; private set; }

    public ulong ItemCount { get; private set; }

    public static ItemInfo Acquire(int itemId, ulong itemCount) => ReferencePool.Acquire<ItemInfo>().Init(itemId, itemCount);

    public ItemInfo Init(int itemId, ulong itemCount)
    {
        ItemId = itemId;
        ItemCount = itemCount;
        return this;
    }

    public void Clear() => Init(0, 0);
}

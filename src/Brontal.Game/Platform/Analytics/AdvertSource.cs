namespace VesmoraPlatform;

/// <summary>The place in the game from which a rewarded advert was asked for, as analytics name and number it.</summary>
internal readonly record struct AdvertSource(string Text, int Number)
{
    public static AdvertSource Unknown => new("unknown", 0);

    /// <summary>The source of an advert's user data; null when that names no requester.</summary>
    public static AdvertSource? Of(object? userData) => (userData as AdvertControl.AdvertParam) switch
    {
        null or { Sender: null } => null,
        { Sender: OffLineControl } => new("离线收益", 1),
        { Sender: ShopControl, DataId: ShopIds.FreeTimeTravel } => new("时间旅行", 2),
        { Sender: DoubleSpeedControl } => new("2倍速", 3),
        { Sender: SpinControl } => new("抽奖转盘", 4),
        { Sender: UIBoxWindow } => new("飞行奖励", 5),
        { Sender: ShopControl, DataId: ShopIds.FreeDiamonds } => new("商店免费钻石", 6),
        { Sender: MainUIClickControl } => new("升级页产生的激励视频", 7),
        _ => Unknown,
    };
}

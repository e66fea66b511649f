namespace Brontal.Lab;

/// <summary>
/// What the reference player takes besides production: the box when it flies past, opened for its advert; the free spins and
/// those won; the rewards of the daily tasks as they are done; and diamonds, saved for the time skip of the shop that gives
/// the most seconds of production a diamond, or spent on the best that they buy before a prestige. The other adverts (the
/// welcome-back's, the boost's, the shop's own) they leave: they have to be looked for.
/// </summary>
internal sealed class RewardHabit(GameDriver game, Action<string> press)
{
    private const string Box = "UIBoxFloatWindow/BoxBtn";
    private const string Turning = "UISpinWindow/MaskClick";

    /// <summary>The box takes off from beyond the edge, and a player needs a moment to see it.</summary>
    private const double ReactionSeconds = 2;

    private double? m_BoxSeen;

    public int Boxes { get; private set; }

    public int TimeSkipsBought { get; private set; }

    /// <summary>Set while the player empties the purse.</summary>
    public bool SpendsAll { get; set; }

    /// <summary>Answers the window of a reward that is open, and says whether one was.</summary>
    public bool Answer()
    {
        // The shop asks before it charges; the wheel asks for a rating after a lucky prize, which the player declines.
        if (game.IsOpen(UIInfo.UIShopWindow) && game.IsOpen(UIInfo.UIDialogOkAndCancelWindow))
            TimeSkipsBought += PressIfShown("UIDialogOkAndCancelWindow/RightBtn") ? 1 : 0;
        else if (game.IsOpen(UIInfo.UIDialogOkAndCancelWindow))
            PressIfShown("UIDialogOkAndCancelWindow/LeftBtn");
        else if (game.IsOpen(UIInfo.UIBoxWindow))
            _ = PressIfShown("UIBoxWindow/OpenBtn") || PressIfShown("UIBoxWindow/OkBtn");
        else if (game.IsOpen(UIInfo.UISpinWindow))
            Spin();
        else if (game.IsOpen(UIInfo.UIDayTaskWindow))
            PressIfShown(game.FindAll("UIDayTaskWindow/GetBtn") is [var done, ..]
                ? $"{TaskRow(done)}/GetBtn"
                : "UIDayTaskWindow/CloseBtn");
        else if (game.IsOpen(UIInfo.UIShopWindow))
            PressIfShown(TimeSkipToBuy() is { } row ? $"Offer_{row.Id}/BtnBtn" : "UIShopWindow/CloseBtn");
        else
            return false;
        return true;
    }

    /// <summary>Goes for the box once it has been in view for a moment; false until then.</summary>
    public bool CatchBox()
    {
        if (!game.IsShown(Box))
        {
            m_BoxSeen = null;
            return false;
        }

        m_BoxSeen ??= Clock.RealTime;
        if (Clock.RealTime - m_BoxSeen < ReactionSeconds)
            return false;

        m_BoxSeen = null;
        Boxes++;
        press(Box);
        return true;
    }

    /// <summary>Opens the shop if the diamonds buy a time skip.</summary>
    public bool Spend() => TimeSkipToBuy() is not null && PressIfShown("StoreBtn");

    /// <summary>Opens the window of a reward that waits, if there is one.</summary>
    public bool Collect() =>
        HasSpins ? PressIfShown("SpinBtn")
        : game.Model<DayTaskModel>().GetTaskCountCanReward() > 0 ? PressIfShown("DayTaskBtn")
        : Spend();

    private bool HasSpins => game.Model<SpinModel>().GetSpinCount() > 0;

    // The wheel takes a frame for each slot that it passes, so it is watched at the full frame rate, as a player sees it.
    private void Spin()
    {
        if (PressIfShown(HasSpins ? "UISpinWindow/OpenBtn" : "UISpinWindow/CloseBtn") && game.IsShown(Turning))
        {
            game.WaitUntil(() => !game.IsShown(Turning));
            game.Settle();
        }
    }

    /// <summary>
    /// The time skip to buy now: the one that skips most a diamond, once the purse affords it; before a prestige, which takes
    /// the diamonds that were not bought, the best that it affords.
    /// </summary>
    private Tab_Shop? TimeSkipToBuy()
    {
        var shop = game.Model<ShopModel>();
        var best = GameEntry.Table.Shop.GetAllShop()
            .Where(row => row.Currency == (int)ShopCurrency.Diamond && shop.HasBuyTimes(row.Id))
            .Where(row => shop.GetItemInfos(row.Id) is [{ ItemId: ItemIds.TimeTravel }])
            .OrderByDescending(row => shop.GetItemInfos(row.Id)![0].ItemCount / row.Count);
        return (SpendsAll ? best : best.Take(1)).FirstOrDefault(row => row.Count <= game.Diamonds);
    }

    private static string TaskRow(SceneObject button)
    {
        for (var row = button; row is not null; row = row.Parent)
        {
            if (row.Name.StartsWith("Task_", StringComparison.Ordinal))
                return row.Name;
        }

        throw new InvalidOperationException($"{button} lies in no task.");
    }

    private bool PressIfShown(string path)
    {
        if (!game.IsShown(path))
            return false;

        press(path);
        return true;
    }
}

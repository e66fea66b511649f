namespace Brontal.Lab;

/// <summary>
/// A deed for the real program to be killed in: a save made ready for it, where its presses fall in the window, what the
/// player has before and what the deed may leave.
/// </summary>
/// <param name="Size">The window's size, at which the presses were found.</param>
/// <param name="Presses">In window pixels; the last one decides the deed.</param>
/// <param name="Outcomes">Left out where no outcome but what went before is foreseen, as for a step of the tutorial.</param>
/// <param name="Reward">For a claim of the welcome-back: the fewest and the most coins that it may pay.</param>
internal sealed record WindowPlan(
    Deed Deed, string Size, (int X, int Y)[] Presses, Holdings Before, Holdings[]? Outcomes, (double Least, double Most) Reward)
{
    private const double Percent = 100;
    private static readonly TimeSpan s_Absence = TimeSpan.FromHours(1);

    // Ahead of the real clock, so that the real program finds no absence to greet unless it is meant to.
    private static readonly TimeSpan s_Ahead = TimeSpan.FromMinutes(5);

    /// <summary>The deeds that the real program is killed in.</summary>
    public static Deed[] Deeds { get; } =
        [Deed.Idling, Deed.Purchase, Deed.Spin, Deed.Prestige, Deed.Collect, Deed.Welcome, Deed.Tutorial];

    /// <summary>Makes the save in the player's folder ready for the deed, and plans it.</summary>
    public static WindowPlan Make(Player player, Deed deed)
    {
        player.Options = player.Options with
        {
            LocalTime = DateTime.Now + (deed switch
            {
                Deed.Collect or Deed.Welcome => -s_Absence,
                _ => s_Ahead,
            }),
            Zone = TimeZoneInfo.Local,
        };
        return deed == Deed.Tutorial ? player.Arrive(game => PlanTutorial(game)) : player.Play(game => Plan(game, deed));
    }

    /// <summary>Whether the restart found the deed done, with production since; null when neither done nor undone.</summary>
    public bool? TookEffect(Holdings found)
    {
        if (found.GrewFrom(Before))
            return false;

        if (Outcomes?.Any(found.GrewFrom) ?? found.Follows(Before))
            return true;

        // The welcome-back pays for seconds counted when it opens, which the plan can only bound.
        var paid = found.Coins - Before.Coins - ((found.Played - Before.Played) * (double)Before.Speed);
        var claimed = found with { Coins = found.Coins - paid, Away = Before.Away };
        return Deed == Deed.Collect && found.Away < s_Absence.TotalSeconds / 2 && paid >= Reward.Least && paid <= Reward.Most
            && claimed.GrewFrom(Before) ? true : null;
    }

    private static WindowPlan PlanTutorial(GameDriver game)
    {
        game.WaitUntil(() => game.IsHandShown);
        game.Settle();
        var hand = game.Find("UIGuideWindow/Hand").Transform.Position.AsVector2();
        return new(Deed.Tutorial, SizeOf(), [Pixel(hand)], Holdings.Of(game), null, default);
    }

    private static WindowPlan Plan(GameDriver game, Deed deed)
    {
        game.Give(ItemIds.Diamond, 500);
        game.BuildRobot(game.Model<AccountModel>().GetCurrentRoleId(), level: 120, parts: 3);
        if (deed == Deed.Prestige)
        {
            game.BuildRobot(game.Model<AccountModel>().GetCurrentRoleId(), level: 150, parts: 9);

            // The offers that the levels open would come up over the hall at the start, where the presses are to fall.
            foreach (var gift in game.Model<GiftModel>().Records.Where(gift => gift.GiftStatus == EGiftStatus.Open))
                gift.Reset();
        }

        game.ClosePopups();

        var now = Holdings.Of(game);
        (int X, int Y)[] presses = [];
        Holdings[] outcomes = [now];
        (double, double) reward = default;
        switch (deed)
        {
            case Deed.Purchase:
                // Paid with money, since it shows without scrolling, and the store's order then has to be restored at a
                // restart.
                presses = Along(game, "UIMainWindow/StoreBtn", $"Offer_{Lab.Outcomes.DiamondPack}/BtnBtn", "PaymentSheet/BuyBtn");
                outcomes = [Lab.Outcomes.Paid(now, Lab.Outcomes.DiamondPack)];
                break;
            case Deed.Spin:
                presses = Along(game, "UIMainWindow/SpinBtn", "UISpinWindow/OpenBtn");
                outcomes = [.. Lab.Outcomes.Spun(now, isFree: true)];
                break;
            case Deed.Prestige:
                presses = Along(game, "UIMainWindow/PrestigeBtn", "UIPrestigeWindow/OkBtn", "UIPrestigeWindow/LeftBtn");
                outcomes = [Lab.Outcomes.StartedOver(now, isPrestige: true)];
                break;
            case Deed.Collect:
                presses = Welcome(game);
                (outcomes, reward) = ([], RewardFor(game));
                break;
        }

        game.ClosePopups();
        return new(deed, SizeOf(), presses, now, outcomes, reward);
    }

    /// <summary>Taps its way along the buttons, noting where each one is, and does not tap the last.</summary>
    /// <exception cref="InvalidOperationException">A button had to be scrolled to, which the real window would not be.</exception>
    private static (int X, int Y)[] Along(GameDriver game, params string[] buttons)
    {
        var points = new List<(int, int)>();
        foreach (var button in buttons)
        {
            var scrolled = Stage.FindAll<ScrollView>().Sum(list => list.Offset);
            var point = game.Reach(button);
            if (Stage.FindAll<ScrollView>().Sum(list => list.Offset) != scrolled)
                throw new InvalidOperationException($"{button} lies out of sight.");
            points.Add(Pixel(point));
            if (button != buttons[^1])
            {
                game.TapAt(point);
                game.Settle();
            }
        }

        return [.. points];
    }

    private static (int X, int Y)[] Welcome(GameDriver game)
    {
        GameEntry.UI.OpenWindow(UIInfo.UIWelcomBackWindow);
        game.Settle();
        return [Pixel(game.Reach("UIWelcomBackWindow/OkBtn"))];
    }

    // The absence runs from this visit's end to the real program's start, which is an hour give or take a minute.
    private static (double, double) RewardFor(GameDriver game)
    {
        var offline = game.Model<OffLineModel>();
        var share = game.Speed * offline.GetMax_OffLineRate() / Percent;
        double Paid(TimeSpan span) => share * Math.Min(span.TotalSeconds, offline.GetMax_OffLineTime());
        return (Math.Floor(Paid(s_Absence - TimeSpan.FromMinutes(1))), Math.Ceiling(Paid(s_Absence + TimeSpan.FromMinutes(1))));
    }

    private static string SizeOf() => $"{Display.WindowWidth}x{Display.Height}";

    private static (int X, int Y) Pixel(Vector2 point)
    {
        var pixel = Display.ToPixels(point);
        return ((int)pixel.X, (int)pixel.Y);
    }
}

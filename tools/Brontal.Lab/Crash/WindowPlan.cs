namespace Brontal.Lab;

/// <summary>
/// A deed for the real program to be killed in: a save made ready for it, where its presses fall in the window, what the
/// player has before and what the deed may leave.
/// </summary>
/// <param name="Size">The window's size, at which the presses were found.</param>
/// <param name="Buttons">The paths of the buttons that are to come into view, in order; the first ones are pressed.</param>
/// <param name="Presses">In window pixels; the last one decides the deed.</param>
/// <param name="Outcomes">Left out where no outcome but what went before is foreseen, as for a step of the tutorial.</param>
/// <param name="Reward">For a claim of the welcome-back: the fewest and the most coins that it may pay.</param>
internal sealed record WindowPlan(
    Deed Deed,
    WindowSize Size,
    string[] Buttons,
    (int X, int Y)[] Presses,
    Holdings Before,
    Holdings[]? Outcomes,
    (double Least, double Most) Reward)
{
    private const string Hand = "UIGuideWindow/Hand";
    private const string WelcomeButton = "UIWelcomBackWindow/OkBtn";

    private static readonly TimeSpan s_Absence = TimeSpan.FromHours(1);

    // What a stop may come to beyond the time between the two signals: the frame before it, and the frame that the
    // process takes to run again after it, on a busy machine.
    private static readonly TimeSpan s_StopSlack = TimeSpan.FromSeconds(2);

    // Ahead of the real clock, so that the real program finds no absence to greet unless it is meant to.
    private static readonly TimeSpan s_Ahead = TimeSpan.FromMinutes(5);

    // More than a deed takes, from its plan to the restart that reads what the kill left.
    private static readonly TimeSpan s_Deed = TimeSpan.FromMinutes(1);

    /// <summary>The deeds that the real program is killed in.</summary>
    public static Deed[] Deeds { get; } =
        [Deed.Idling, Deed.Purchase, Deed.Spin, Deed.Prestige, Deed.Collect, Deed.Welcome, Deed.Tutorial];

    /// <summary>
    /// How long the real program is stopped, as SIGSTOP and SIGCONT stop it, once its hall shows and before the presses;
    /// zero for none. A stop is an absence, which the welcome-back then offers and the plan's claim collects.
    /// </summary>
    public TimeSpan Stop { get; init; }

    /// <summary>Makes the save in the player's folder ready for the deed, and plans it.</summary>
    /// <param name="stop">For a claim of the welcome-back, the stop of the process that makes the absence, instead of a
    /// visit an hour ago.</param>
    public static WindowPlan Make(Player player, Deed deed, TimeSpan stop = default)
    {
        if (stop > TimeSpan.Zero && deed != Deed.Collect)
            throw new ArgumentException($"Only a claim follows a stop, not {deed}.", nameof(stop));

        var isGreeted = deed is Deed.Collect or Deed.Welcome && stop == TimeSpan.Zero;
        AwaitOneDay(isGreeted ? s_Deed : s_Ahead + s_Deed);
        player.Options = player.Options with
        {
            LocalTime = DateTime.Now + (isGreeted ? -s_Absence : s_Ahead),
            Zone = TimeZoneInfo.Local,
        };
        var plan = deed == Deed.Tutorial
            ? player.Arrive(game => PlanTutorial(game))
            : player.Play(game => Plan(game, deed, isGreeted ? (s_Absence, s_Absence) : (stop, stop))) with { Stop = stop };

        // The absence is meant to have passed, but the plan's clock ran ahead only to hide the seconds before the real
        // program starts: the time that passes after the plan is counted on the real clock.
        return isGreeted ? plan : plan with { Before = plan.Before with { At = plan.Before.At - s_Ahead.TotalSeconds } };
    }

    /// <summary>
    /// Waits, near midnight, for the day to begin that the plan's clock, which runs ahead of the real one by up to that
    /// span, is to count with the real program, which plays on the real clock. A save made on tomorrow's date would be
    /// loaded on today's, as after a clock set back across midnight, and not as the plan holds it; and a midnight while
    /// the real program plays would bring the new day's offers over the presses.
    /// </summary>
    /// <remarks>A greeting's plan, an hour behind, may end the day before: that absence is one across midnight, which
    /// the real program has to greet as it would any.</remarks>
    private static void AwaitOneDay(TimeSpan ahead)
    {
        var now = DateTime.Now;
        var midnight = now.Date.AddDays(1);
        if (now + ahead >= midnight)
            Thread.Sleep(midnight - now + TimeSpan.FromSeconds(1));
    }

    /// <summary>Whether the restart found the deed done, with production since; null when neither done nor undone.</summary>
    public bool? TookEffect(Holdings found)
    {
        if (Deed == Deed.Tutorial && found.TutorialSteps > Before.TutorialSteps && found.Follows(Before))
            return true;

        if (found.GrewFrom(Before, isRestart: true))
            return false;

        if (Outcomes?.Any(outcome => found.GrewFrom(outcome, isRestart: true)) ?? found.Follows(Before))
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
        var hand = game.Find(Hand).Transform.Position.AsVector2();
        return new(Deed.Tutorial, SizeOf(), [Hand], [Pixel(hand)], Holdings.Of(), null, default);
    }

    /// <param name="absence">The shortest and the longest absence that the real program is to find, for a claim.</param>
    private static WindowPlan Plan(GameDriver game, Deed deed, (TimeSpan Least, TimeSpan Most) absence)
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

        var now = Holdings.Of();
        string[] buttons = deed == Deed.Welcome ? [WelcomeButton] : [];
        (int X, int Y)[] presses = [];
        Holdings[] outcomes = [now];
        (double, double) reward = default;
        switch (deed)
        {
            case Deed.Purchase:
                // Paid with money, since it shows without scrolling, and the store's order then has to be restored at a
                // restart.
                buttons = ["UIMainWindow/StoreBtn", $"Offer_{Lab.Outcomes.DiamondPack}/BtnBtn", "PaymentSheet/BuyBtn"];
                outcomes = [Lab.Outcomes.Paid(now, Lab.Outcomes.DiamondPack)];
                break;
            case Deed.Spin:
                buttons = ["UIMainWindow/SpinBtn", "UISpinWindow/OpenBtn"];
                outcomes = [.. Lab.Outcomes.Spun(now, isFree: true)];
                break;
            case Deed.Prestige:
                buttons = ["UIMainWindow/PrestigeBtn", "UIPrestigeWindow/OkBtn", "UIPrestigeWindow/LeftBtn"];
                // The program plays on its own clock, which nobody changes, from today.
                outcomes = [Lab.Outcomes.StartedOver(now, isPrestige: true, new Calendar().DayEnds)];
                break;
            case Deed.Collect:
                GameEntry.UI.OpenWindow(UIInfo.UIWelcomBackWindow);
                game.Settle();
                buttons = [WelcomeButton];
                (outcomes, reward) = ([], RewardFor(game, absence));
                break;
        }

        if (deed != Deed.Welcome)
            presses = Along(game, buttons);
        game.ClosePopups();
        return new(deed, SizeOf(), buttons, presses, now, outcomes, reward);
    }

    /// <summary>Taps its way along the buttons, noting where each one is, and does not tap the last.</summary>
    /// <exception cref="InvalidOperationException">A button had to be scrolled to, which the real window would not be.</exception>
    private static (int X, int Y)[] Along(GameDriver game, string[] buttons)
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

    // An hour's absence runs from this visit's end to the real program's start, give or take a minute. A stop's runs from
    // the one signal to the other and a little more, less the part of a second that the frame after it counts as
    // played, and is paid in whole seconds.
    private static (double, double) RewardFor(GameDriver game, (TimeSpan Least, TimeSpan Most) absence)
    {
        double Paid(TimeSpan span) => Rules.OfflinePay(game.Speed, span.TotalSeconds);
        var (less, more) = absence.Least >= s_Absence
            ? (TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(1))
            : (TimeSpan.FromSeconds(1), s_StopSlack);
        return (Paid(absence.Least - less), Paid(absence.Most + more));
    }

    private static WindowSize SizeOf() => new(Display.WindowWidth, Display.Height);

    private static (int X, int Y) Pixel(Vector2 point)
    {
        var pixel = Display.ToPixels(point);
        return ((int)pixel.X, (int)pixel.Y);
    }
}

namespace Brontal.Lab;

/// <summary>
/// Follows the coins and the diamonds from frame to frame, from the tables and the rules as written: what they gain must
/// be production, taps, grants or an absence's pay, and what they lose the price of something had for it. It notes the
/// grants that come once a day for the visits to be held against each other.
/// </summary>
internal sealed class Ledger
{
    private readonly GameDriver m_Game;
    private readonly MonkeyTally m_Tally;
    private readonly List<string> m_Faults = [];
    private readonly Heard m_Heard = new();
    private Purse? m_Last;

    // The frame after the absence may add its own fraction of a second, and the absence found at login is whole.
    private const double AbsenceSlack = 1.5;

    // Hundredths added up in the same order come to the same sum; this is only for the last place.
    private const double PrestigeRounding = 1e-9;

    // What a prestige or a reset must leave, until the new game has begun to produce.
    private Holdings? m_Fresh;

    // The welcome back's choice, which an advert may pay some frames later.
    private OffLineModel.RewardType? m_Choice;

    // The production in force by the tables, taken whole; null until the game has shown one that they give.
    private ulong? m_Rate;

    // What a prestige made in the last frame would add to the multiplier.
    private double m_PrestigeWorth;

    // What a tap paid by the tables in the last frame; a skill bought in a frame may pay its taps at either value.
    private ulong m_Tap;

    // The player's day on which each record of the sign-in was made, which is the day that it pays.
    private readonly Dictionary<int, (int Number, DateOnly Date)> m_SignInDays = [];
    private readonly HashSet<int> m_SignInsTaken = [];

    public Ledger(GameDriver game, MonkeyTally tally)
    {
        (m_Game, m_Tally) = (game, tally);
        new EventSubscriptions()
            .On(EventID.AddItem, (_, e) => Hear(e))
            .On<int>(EventID.BuyRoleByDiamond, robot => m_Heard.Robots.Add((robot, ItemIds.Diamond)))
            .On<int>(EventID.BuyRoleByCoin, robot => m_Heard.Robots.Add((robot, ItemIds.Coin)))
            .On<int>(EventID.Spin, way => m_Heard.Spins.Add((SpinPayment)way))
            .On<int>(UIEvent.ClickDoubleSpeedDiamond, price => m_Heard.BoostForDiamonds |= price > 0)
            .On<int>(EventID.BuyRefitPart, m_Heard.Refits.Add)
            .On<int, int>(EventID.UpdatePartLevel, (part, step) => m_Heard.Upgrades.Add((part, step)))
            .On(UIEvent.ClickCoinButton, () => m_Heard.Taps++)
            .On<OffLineModel.RewardType>(UIEvent.ClickRewardOffLine, choice => m_Choice = choice)
            .On<int>(EventID.PlayAdvertStart, _ => Did("adverts asked for"))
            .Subscribe();
    }

    /// <summary>The day by the rules, counted from the start of the visit; to be looked at every frame.</summary>
    public Calendar Day { get; } = new();

    /// <summary>While the monkey reaches into the game by hand, the balances follow no rule.</summary>
    public bool IsAside { get; set; }

    /// <summary>
    /// Whether the welcome back has nothing to pay that the books have yet to judge: no choice waits to be paid, and the
    /// frame that paid the last one has been followed. Only then may the monkey reach in by hand.
    /// </summary>
    public bool IsAbsenceSettled =>
        !GameEntry.Control.GetControl<OffLineControl>().GetReward && m_Last?.Held.IsAbsencePaid == Holdings.Of().IsAbsencePaid;

    /// <summary>
    /// Adds an absence with the game open, a sleep of the machine or a stop of the process, to what the welcome back owes,
    /// and holds the offer that the frame after it left against it.
    /// </summary>
    public void OweAbsence(Holdings before, double seconds)
    {
        var offered = Holdings.Of(Day);
        var owed = Rules.AbsenceAfter(before, seconds);
        var isOwed = !m_Tally.IsAbsenceCollected && m_Tally.Owed >= Rules.ShortestAbsence;
        (m_Tally.Owed, m_Tally.IsAbsenceCollected) = ((isOwed ? m_Tally.Owed : 0) + seconds, false);
        Did("absences with the game open");
        if (offered.IsAbsencePaid || Math.Abs(offered.Away - owed) > AbsenceSlack)
            m_Faults.Add($"An absence of {seconds:0} s with the game open left {offered.Away:0} s to pay, where the rules give {owed:0} s.");
    }

    /// <summary>
    /// Holds the sign-in to today once the player has been greeted: its last day, stamped on a day that has not come as a
    /// clock set back between runs leaves it, has been taken as today's. The day is the one of the stamp; the end kept
    /// beside it is only a record, which a day counted after a clock set back puts later. A clock changed in the run may
    /// leave a stamp ahead again, which the next load takes as today's.
    /// </summary>
    public void JudgeSignIn()
    {
        if (Day.Changes > 0)
            return;

        var signedIn = m_Game.Model<EveryDayRewardModel>().Records.MaxBy(day => day.Id)?.LoginTime;
        if (signedIn >= Day.DayEnds)
        {
            m_Faults.Add($"The last day of the sign-in was stamped {signedIn:s}, after today's end at {Day.DayEnds:s}, where a "
                + "day that has not come is taken as today's.");
        }
    }

    /// <summary>The faults found since the last call.</summary>
    public string[] TakeFaults()
    {
        var faults = m_Faults.ToArray();
        m_Faults.Clear();
        return faults;
    }

    /// <summary>Judges the frame that has just run; called at the start of every frame with what the player holds.</summary>
    public void Follow(Holdings held)
    {
        var now = Purse.Of(m_Game, held, Day);
        if (now is not null && m_Last is { } last)
        {
            // A prestige or a reset starts the game over, which a new record or fewer seconds played show.
            if (now.Account != last.Account || now.Held.Prestiges != last.Held.Prestiges || now.Held.Played < last.Held.Played)
            {
                m_Tally.StartsOver++;

                // The new game has a new record of the absence, with nothing to pay.
                (m_Tally.Owed, m_Tally.IsAbsenceCollected) = (0, true);
                m_Fresh = Outcomes.StartedOver(last.Held, now.Held.Prestiges > last.Held.Prestiges, Day.DayEnds);
                m_Rate = null;
                m_SignInDays.Clear();
                m_SignInsTaken.Clear();
                if (now.Held.Prestiges > last.Held.Prestiges)
                    JudgePrestige();
                Did(m_Fresh.Prestiges > 0 ? "prestiges" : "resets");
            }
            else if (!IsAside)
            {
                var rates = JudgeRate(last, now);
                var charged = JudgeCoins(last, now, rates);
                JudgeDiamonds(last, now, charged);
                NoteDailyGrants(last, now);
            }
            else if (!last.Held.IsAbsencePaid && now.Held.IsAbsencePaid)
            {
                // The monkey reaches in only while no choice of the welcome back waits to be paid.
                m_Faults.Add("The absence was paid while no choice of the welcome back was waiting.");
            }
        }

        // The new game is whole once it produces. What the store restores to it in the meantime is granted to it.
        if (m_Fresh is not null)
        {
            var paced = m_Fresh with { Speed = now?.Held.Speed ?? 0 };
            m_Fresh = m_Heard.Items.Aggregate(paced, (held, grant) => held.Plus(grant.Item, grant.IsBought)) with { Speed = 0 };
        }

        if (now is not null && m_Fresh is { } fresh && now.Held.Speed > 0)
        {
            if (!now.Held.GrewFrom(fresh))
                m_Faults.Add($"The game started over with\n  {now.Held}\n  where the rules leave\n  {fresh}");
            m_Fresh = null;
        }

        if (now is not null)
        {
            m_PrestigeWorth = Production.PrestigeValue();
            m_Tap = Rules.TapValue();
            NoteSignInDays(m_Last?.Day ?? now.Day);
        }

        if (IsAside)
            m_Rate = null;
        m_Last = now;
        m_Heard.Clear();
    }

    private void Hear(GameEventArgs e)
    {
        var (item, source) = e switch
        {
            EventData<ItemInfo, EItemSource> { DataT: { } shown } grant => (shown, grant.DataK),
            EventData<ItemInfo, EItemSource, bool> { DataT: { } quiet } grant => (quiet, grant.DataK),
            _ => (null, EItemSource.None),
        };
        if (item is null)
            return;

        m_Heard.Grants++;
        m_Heard.Items.Add((item, source == EItemSource.Shop_RMB));
        switch (item.ItemId)
        {
            case ItemIds.Coin:
                m_Heard.Coins += item.ItemCount;
                break;
            case ItemIds.Diamond:
                m_Heard.Diamonds += item.ItemCount;
                break;
            case ItemIds.TimeTravel:
                m_Heard.SecondsTravelled += item.ItemCount;
                break;
            case ItemIds.DoubleSpeed:
                m_Heard.Boost += (long)item.ItemCount;
                break;
        }

        if (source == EItemSource.Spin)
            m_Heard.Prizes++;
        // Each day of the sign-in has a record of its own, and the one paid has just been marked as taken.
        if (source == EItemSource.EveryDayReward)
        {
            var paid = TakeSignIn();
            NoteDaily("sign-ins", paid is { } id && m_SignInDays.TryGetValue(id, out var day) ? day : (Day.Days, Day.Today), 1);
        }
    }

    /// <summary>
    /// Holds the production that the game shows against the tables: the one they give the records now, or, when nothing
    /// that changes it was bought, the one in force before (a refit counts from the next change of a level or a skill).
    /// </summary>
    /// <returns>The production by the tables in force before the frame and after it.</returns>
    private (ulong Before, ulong After) JudgeRate(Purse last, Purse now)
    {
        var (shown, rate) = (now.Held.Speed, now.Held.Rate);
        var before = m_Rate ?? last.Held.Speed;
        var isChanged = now.Held.Levels != last.Held.Levels || now.Held.Skills != last.Held.Skills;
        if (Production.IsShown(shown, rate))
            m_Rate = shown;
        else if (m_Rate is null ? shown != 0 && m_Game.IsInHall : isChanged || shown != m_Rate)
        {
            m_Faults.Add($"The production shows {shown} coins a second, where the tables give {rate:0.###}"
                + (m_Rate is { } was ? $", and {was} before" : "") + (isChanged ? " after a level or a skill was bought." : "."));
            m_Rate = (ulong)rate;
        }

        return (before, m_Rate ?? shown);
    }

    // The new record of the prestige adds to the multiplier what the parts unlocked before it were worth.
    private void JudgePrestige()
    {
        var added = m_Game.Model<PrestigeModel>().Records.LastOrDefault()?.value ?? 0;
        if (Math.Abs(added - m_PrestigeWorth) > PrestigeRounding)
            m_Faults.Add($"The prestige added {added} to the multiplier, where the parts unlocked before it give {m_PrestigeWorth}.");
    }

    /// <returns>The diamonds that the absence's pay charged.</returns>
    private ulong JudgeCoins(Purse last, Purse now, (ulong Before, ulong After) rates)
    {
        var seconds = now.Held.Played - last.Held.Played;
        var (slower, faster) = (Math.Min(rates.Before, rates.After), Math.Max(rates.Before, rates.After));

        // The seconds that the boost left before the frame are doubled for sure, and with any boost at all, each may be.
        var isBoosted = last.Held.Boost > 0 || now.Held.Boost > 0 || m_Heard.Boost > 0 || m_Heard.BoostForDiamonds;
        var (surelyDoubled, maybeDoubled) = (Math.Min(seconds, last.Held.Boost), isBoosted ? seconds : 0);
        // A tap pays double while the boost runs. A press of PRODUCE may be heard and go unpaid, so taps count only above.
        var tapMost = (double)Math.Max(Rules.TapValue(), m_Tap) * (isBoosted ? 2 : 1);
        var least = m_Heard.Coins + ((double)(seconds + surelyDoubled) * slower) + ((double)m_Heard.SecondsTravelled * slower);
        var most = m_Heard.Coins + ((double)(seconds + maybeDoubled) * faster) + ((double)m_Heard.SecondsTravelled * faster)
            + (m_Heard.Taps * tapMost);
        var charges = Charges(last, now);
        var charged = charges.Sum(charge => charge.Price);
        var rounding = Tolerance.OfCoins(last.Held, now.Held, seconds + m_Heard.Taps + m_Heard.Grants + charges.Length, most, charged);

        // What came in, with the prices of what was bought put back.
        var change = now.Held.Coins - last.Held.Coins + charged;
        ulong diamonds = 0;

        if (m_Choice is { } choice && (change - most > rounding || (!last.Held.IsAbsencePaid && now.Held.IsAbsencePaid)))
        {
            var low = Rules.AbsencePay(choice, slower, m_Tally.Owed - AbsenceSlack);
            var high = Rules.AbsencePay(choice, faster, m_Tally.Owed + AbsenceSlack);
            if (change - most > high + rounding || change - least < low - rounding)
            {
                m_Faults.Add($"The welcome back paid {change - most:0} to {change - least:0} coins for {m_Tally.Owed:0} s "
                    + $"taken as {choice}, where the rules give {low:0} to {high:0}.");
            }

            if (!now.Held.IsAbsencePaid)
                m_Faults.Add($"The welcome back paid the absence taken as {choice}, and left it unpaid.");
            if (choice == OffLineModel.RewardType.Diamond)
                diamonds = GameEntry.Table.Define.GetUInt64(DefineRow.OfflineDiamondPrice);
            m_Choice = null;
            m_Tally.IsAbsenceCollected = true;
            Did($"absences collected as {choice}");
        }
        else if (change - most > rounding)
        {
            m_Faults.Add($"The coins rose by {change - charged:0} with {Priced(charges)}, where production, {m_Heard.Taps} taps "
                + $"and grants give {most:0} at most.");
        }
        else if (change - least < -rounding)
        {
            m_Faults.Add($"The coins fell by {charged - change:0} with {Priced(charges)}, where production and grants give "
                + $"{least:0} at least.");
        }

        Did("robots bought for coins", charges.Count(charge => charge.What.StartsWith("robot", StringComparison.Ordinal)));
        Did("levels bought", now.Held.Levels - last.Held.Levels);
        Did("skill levels bought", now.Held.Skills - last.Held.Skills);
        return diamonds;
    }

    // Each upgrade asked for buys its step at the price of the level that it starts from, as far as the levels go.
    private double UpgradesPrice(int part, int from, int to)
    {
        var (price, level) = (0.0, from);
        foreach (var (_, step) in m_Heard.Upgrades.Where(upgrade => upgrade.Part == part))
        {
            var levels = Math.Min(step, to - level);
            price += Rules.LevelsPrice(part, level, levels);
            level += levels;
        }

        return price + Rules.LevelsPrice(part, level, to - level);
    }

    private static string Priced((string What, double Price)[] charges) => charges.Length > 0
        ? $"the tables' prices {string.Join(", ", charges.Select(charge => $"{charge.Price} for {charge.What}"))}"
        : "nothing bought";

    // The coins that the tables price what was bought at: part and skill levels, robots and refits.
    private (string What, double Price)[] Charges(Purse last, Purse now) =>
    [
        .. from part in now.Parts
           let before = last.Parts.GetValueOrDefault(part.Key)
           where part.Value > before
           select ($"{part.Value - before} levels of part {part.Key} from {before}", UpgradesPrice(part.Key, before, part.Value)),
        .. from skill in now.Skills
           let before = last.Skills.GetValueOrDefault(skill.Key)
           where skill.Value > before
           select ($"skill {skill.Key} from {before}", Enumerable.Range(before, skill.Value - before).Sum(level => Rules.SkillPrice(skill.Key, level))),
        .. from robot in now.Robots.Except(last.Robots)
           where m_Heard.CurrencyFor(robot) == ItemIds.Coin
           let price = GameEntry.Table.Role[robot]?.UnlockItems.ToItemList().Find(each => each.ItemId == ItemIds.Coin)
           select ($"robot {robot}", (double)(price?.ItemCount ?? 0)),
        .. from refit in m_Heard.Refits
           where now.Refits.GetValueOrDefault(refit) > last.Refits.GetValueOrDefault(refit)
           let row = m_Game.Model<RefitModel>().Get(refit)?.GetTableData()
           where row is { MoneyType: (int)EMoneyType.Coin }
           select ($"refit {refit}", (double)row.MoneyCount),
    ];

    private void JudgeDiamonds(Purse last, Purse now, ulong chargedForTheAbsence)
    {
        var define = GameEntry.Table.Define;
        List<(string What, ulong Price)> charges = [];
        if (chargedForTheAbsence > 0)
            charges.Add(("the absence", chargedForTheAbsence));
        foreach (var robot in now.Robots.Except(last.Robots).Where(robot => m_Heard.CurrencyFor(robot) == ItemIds.Diamond))
        {
            var price = GameEntry.Table.Role[robot]?.UnlockItems.ToItemList().Find(each => each.ItemId == ItemIds.Diamond);
            charges.Add(($"robot {robot}", price?.ItemCount ?? 0));
            Did("robots bought for diamonds");
        }

        // The wheel may pay the prize it owed and draw the next one in the same frame.
        var drew = now.Held.OwedPrize > 0 && (last.Held.OwedPrize == 0 || m_Heard.Prizes > 0);
        if (drew && now.Held.SpinsMade == last.Held.SpinsMade && m_Heard.Spins.Contains(SpinPayment.Diamond))
            charges.Add(("a spin", define.GetUInt64(DefineRow.SpinPrice)));
        if (m_Heard.BoostForDiamonds && now.Held.Boost - last.Held.Boost - m_Heard.Boost + (now.Held.Played - last.Held.Played) > 0)
            charges.Add(("a boost", define.GetUInt64(DefineRow.DoubleSpeedPrice)));
        foreach (var refit in m_Heard.Refits.Where(refit => now.Refits.GetValueOrDefault(refit) > last.Refits.GetValueOrDefault(refit)))
        {
            if (m_Game.Model<RefitModel>().Get(refit)?.GetTableData() is { MoneyType: (int)EMoneyType.Diamond } row)
                charges.Add(($"refit {refit}", (ulong)row.MoneyCount));
        }

        foreach (var (purchase, rowId) in now.Purchases.Where(purchase => !last.Purchases.ContainsKey(purchase.Key)))
        {
            Did("shop purchases");
            if (GameEntry.Table.Shop[rowId] is { Currency: (int)ShopCurrency.Diamond } row)
                charges.Add(($"shop row {rowId}", (ulong)row.Count));
        }

        var finished = (ulong)Math.Max(now.Held.Finished - last.Held.Finished, 0) * define.GetUInt64(DefineRow.RoleFinishDiamonds);
        var expected = (decimal)last.Held.Diamonds + m_Heard.Diamonds + finished - charges.Sum(charge => (decimal)charge.Price);
        if (now.Held.Diamonds != expected)
        {
            var charged = charges.Count > 0 ? string.Join(", ", charges.Select(charge => $"{charge.Price} for {charge.What}")) : "none";
            m_Faults.Add($"The diamonds went from {last.Held.Diamonds} to {now.Held.Diamonds}, where {m_Heard.Diamonds} were granted, "
                + $"{finished} paid for finished robots, and the charges were: {charged}.");
        }
    }

    private void NoteDailyGrants(Purse last, Purse now)
    {
        // A task claimed in the frame that passed midnight was claimed before the day's tasks began again.
        foreach (var task in now.Tasks.Except(last.Tasks))
            NoteDaily($"the reward of daily task {task}", last.Day, 1, deed: "daily tasks claimed");

        if (DailySpins.Followed(last.Held, now.Held) is { } fault)
            m_Faults.Add(fault);
        if (DailySpins.Refilled(last.Held, now.Held, Day) is { } early)
            m_Faults.Add(early);

        Did("free spins", last.Held.FreeSpins - now.Held.FreeSpins);
    }

    // A record is made at a start, or once the day that it pays has begun. One seen first now was made in the frame that
    // has just run, on the day on which that frame began, though a midnight or a sleep may have come since.
    private void NoteSignInDays((int Number, DateOnly Date) madeOn)
    {
        foreach (var record in m_Game.Model<EveryDayRewardModel>().Records)
        {
            if (m_SignInDays.TryAdd(record.Id, madeOn) && record.Rewarded)
                m_SignInsTaken.Add(record.Id);
        }
    }

    // The latest record taken since the books last looked: a window opened before midnight and answered after it pays the
    // day it showed, while the new day's record is already made.
    private int? TakeSignIn()
    {
        int? taken = null;
        foreach (var record in m_Game.Model<EveryDayRewardModel>().Records)
        {
            if (record.Rewarded && m_SignInsTaken.Add(record.Id) && (taken is null || record.Id > taken))
                taken = record.Id;
        }

        return taken;
    }

    private void NoteDaily(string kind, (int Number, DateOnly Date) day, int most, string? deed = null)
    {
        m_Tally.Daily.Add(new(kind, day.Number, day.Date, most) { StartsOver = m_Tally.StartsOver });
        Did(deed ?? kind);
    }

    private void Did(string deed, int times = 1)
    {
        if (times > 0)
            m_Tally.Deeds[deed] = m_Tally.Deeds.GetValueOrDefault(deed) + times;
    }
}

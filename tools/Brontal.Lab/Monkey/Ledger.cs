namespace Brontal.Lab;

/// <summary>
/// Follows the coins and the diamonds from frame to frame, from the tables and the rules as written: what they gain must
/// be production, taps, grants or an absence's pay, and what they lose the price of something had for it. It notes the
/// grants that come once a day for the visits to be held against each other.
/// </summary>
internal sealed class Ledger
{
    // The absence's pay is worked out in single precision.
    private const double PayTolerance = 1e-3;

    // Coins add up in double precision, so each payment may round by a unit in the last place of the sum.
    private const int RoundingsAtLeast = 4;
    private const double HalfCoin = 0.5;

    private readonly GameDriver m_Game;
    private readonly MonkeyTally m_Tally;
    private readonly List<string> m_Faults = [];
    private readonly Heard m_Heard = new();
    private Purse? m_Last;

    // The welcome back's choice, which an advert may pay some frames later.
    private OffLineModel.RewardType? m_Choice;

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
            .On(UIEvent.ClickCoinButton, () => m_Heard.Taps++)
            .On<OffLineModel.RewardType>(UIEvent.ClickRewardOffLine, choice => m_Choice = choice)
            .On<int>(EventID.PlayAdvertStart, _ => Did("adverts asked for"))
            .Subscribe();
    }

    /// <summary>While the monkey reaches into the game by hand, the balances follow no rule.</summary>
    public bool IsAside { get; set; }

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
        var now = Purse.Of(m_Game, held);
        if (now is not null && m_Last is { } last)
        {
            // A prestige or a reset starts the game over, which a new record or fewer seconds played show.
            if (now.Account != last.Account || now.Held.Prestiges != last.Held.Prestiges || now.Held.Played < last.Held.Played)
            {
                m_Tally.StartsOver++;
            }
            else if (!IsAside)
            {
                var charged = JudgeCoins(last, now);
                JudgeDiamonds(last, now, charged);
                NoteDailyGrants(last, now);
            }
        }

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
        if (source == EItemSource.EveryDayReward)
            NoteDaily("sign-ins", Clock.Now.Date, 1);
    }

    /// <returns>The diamonds that the absence's pay charged.</returns>
    private ulong JudgeCoins(Purse last, Purse now)
    {
        var seconds = now.Held.Played - last.Held.Played;
        var (slower, faster) = (Math.Min(last.Held.Speed, now.Held.Speed), Math.Max(last.Held.Speed, now.Held.Speed));
        var boosted = last.Held.Boost > 0 || now.Held.Boost > 0 || m_Heard.Boost > 0 ? 2 : 1;
        var tap = (double)m_Game.Model<GameModel>().ClickCoinProduce;
        var least = m_Heard.Coins + ((double)seconds * slower) + ((double)m_Heard.SecondsTravelled * slower);
        var most = m_Heard.Coins + ((double)seconds * faster * boosted) + ((double)m_Heard.SecondsTravelled * faster)
            + (m_Heard.Taps * tap * 2);
        var larger = Math.Max(Math.Max(Math.Abs(last.Held.Coins), Math.Abs(now.Held.Coins)), Math.Abs(last.Held.Coins + most));
        var rounding = ((Math.BitIncrement(larger) - larger) * (seconds + m_Heard.Taps + m_Heard.Grants + RoundingsAtLeast))
            + HalfCoin;
        var change = now.Held.Coins - last.Held.Coins;
        var bought = Bought(last, now);
        ulong charged = 0;

        if (m_Choice is { } choice && (change - most > rounding || (!last.Held.IsAbsencePaid && now.Held.IsAbsencePaid)))
        {
            var skills = m_Game.Model<SkillModel>();
            var low = AbsencePay.Of(choice, slower, m_Tally.Absence, skills) * (1 - PayTolerance);
            var high = AbsencePay.Of(choice, faster, m_Tally.Absence, skills) * (1 + PayTolerance);
            if (change - most > high + rounding || (bought.Length == 0 && change - least < low - rounding))
            {
                m_Faults.Add($"The welcome back paid {change - most:0} to {change - least:0} coins for {m_Tally.Absence:0} s "
                    + $"taken as {choice}, where the rules give {low:0} to {high:0}.");
            }

            if (choice == OffLineModel.RewardType.Diamond)
                charged = GameEntry.Table.Define.GetUInt64(DefineRow.OfflineDiamondPrice);
            m_Choice = null;
            m_Tally.IsAbsenceCollected = true;
            Did($"absences collected as {choice}");
        }
        else if (change - most > rounding)
        {
            m_Faults.Add($"The coins rose by {change:0}, where production, {m_Heard.Taps} taps and grants give {most:0} at most.");
        }
        else if (bought.Length == 0 && change - least < -rounding)
        {
            m_Faults.Add($"The coins fell by {-change:0} with nothing bought, where production and grants give {least:0}.");
        }

        Did("robots bought for coins", bought.Count(each => each.StartsWith("robot", StringComparison.Ordinal)));

        // In a frame that produced nothing, a level costs at least a coin, which shows while coins are counted exactly.
        if (now.Held.Levels > last.Held.Levels && most - least <= rounding && rounding < 1 && change >= -rounding)
            m_Faults.Add($"{now.Held.Levels - last.Held.Levels} levels were bought for nothing: the coins went from {last.Held.Coins} to {now.Held.Coins}.");
        return charged;
    }

    // The things that cost coins, or may.
    private string[] Bought(Purse last, Purse now) =>
    [
        .. now.Held.Levels > last.Held.Levels ? ["levels"] : Array.Empty<string>(),
        .. now.Held.Skills > last.Held.Skills ? ["skills"] : Array.Empty<string>(),
        .. now.Robots.Except(last.Robots).Where(robot => m_Heard.CurrencyFor(robot) == ItemIds.Coin).Select(robot => $"robot {robot}"),
        .. m_Heard.Refits.Where(refit => now.Refits.GetValueOrDefault(refit) > last.Refits.GetValueOrDefault(refit))
            .Select(refit => $"refit {refit}"),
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
        foreach (var task in now.Tasks.Except(last.Tasks))
            NoteDaily($"the reward of daily task {task}", now.Period, 1, deed: "daily tasks claimed");
        for (var spin = now.Held.FreeSpins; spin < last.Held.FreeSpins; spin++)
            NoteDaily("free spins", now.Period, GameEntry.Table.Define.GetInt(DefineRow.FreeSpinsPerDay));
    }

    private void NoteDaily(string kind, DateTime period, int most, string? deed = null)
    {
        m_Tally.Daily.Add(new(kind, period, most) { StartsOver = m_Tally.StartsOver });
        Did(deed ?? kind);
    }

    private void Did(string deed, int times = 1)
    {
        if (times > 0)
            m_Tally.Deeds[deed] = m_Tally.Deeds.GetValueOrDefault(deed) + times;
    }
}

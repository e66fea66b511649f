namespace Brontal.Lab;

/// <summary>
/// What a player owns and has been granted, as far as a kill could take it away or hand it out twice, or the next visit
/// could fail to bring it back.
/// </summary>
/// <param name="Coins">What was earned less what was spent.</param>
/// <param name="Diamonds">What was earned less what was spent, bought or not.</param>
/// <param name="Spins">The spins left on the wheel: today's free ones and the extra ones.</param>
/// <param name="Grants">The item records, each of which says where a grant came from.</param>
/// <param name="Payments">What the store has charged, by its own ledger.</param>
/// <param name="Played">Seconds, as the game has counted them.</param>
internal sealed record Holdings(
    double Coins, ulong Diamonds, int Levels, int Spins, int Grants, int Payments, int Prestiges, long Played, ulong Speed)
{
    // Seconds are played whole, so the time since the last of them can be counted as away, but never a second more.
    private const double SecondsMargin = 1;

    // The ledger's payments, as last counted, and which state of the file they were counted in.
    private static ((string Path, long Length, DateTime WrittenAt) Version, int Count) s_Counted;

    /// <summary>The coins a second that the tables give the records, before the fraction is dropped.</summary>
    /// <remarks>Worked out apart from the game: <see cref="Speed"/> is what the game shows.</remarks>
    public double Rate { get; init; }

    /// <summary>Seconds of double production left.</summary>
    public int Boost { get; init; }

    /// <summary>The coins earned, less those spent before the last earning; its size sets how finely the wallet counts.</summary>
    public double CoinsEarned { get; init; }

    /// <summary>The diamonds bought for money, earned less spent, which a new start keeps.</summary>
    public ulong BoughtDiamonds { get; init; }

    public int Robots { get; init; }

    /// <summary>The robots whose completion reward has been paid.</summary>
    public int Finished { get; init; }

    /// <summary>The spins that do not expire; the rest of <see cref="Spins"/> are today's free ones.</summary>
    public int ExtraSpins { get; init; }

    public int SpinsMade { get; init; }

    /// <summary>The row of a prize that the wheel has drawn and not paid yet, or 0.</summary>
    public int OwedPrize { get; init; }

    public int TutorialSteps { get; init; }

    /// <summary>Whether the last absence was settled. Leaving and loading change it.</summary>
    public bool IsAbsencePaid { get; init; }

    /// <summary>The player's day by the rules, as the oracle's calendar counts it. The once-a-day grants start again on a
    /// new one.</summary>
    public DateTime Day { get; init; }

    /// <summary>The seconds of absence that the welcome-back offers and that nobody has claimed yet; 0 once claimed.</summary>
    /// <remarks>With the fraction that the game keeps too, so that a restart does not seem to add a second.</remarks>
    public double Away { get; init; }

    /// <summary>The moment when these were taken, in seconds of UTC, as the game's clock gives it. It is no holding, and
    /// compares as none.</summary>
    public double At { get; init; }

    /// <summary>When the player's day ends, in UTC, as the game stamps its daily records: the midnight after
    /// <see cref="Day"/> on the player's clock.</summary>
    public DateTime Tonight { get; init; }

    /// <summary>Days whose sign-in reward has been taken.</summary>
    public int SignIns { get; init; }

    /// <summary>When the last day whose sign-in reward was taken ends, after which the next one is due.</summary>
    /// <remarks>The latest record's: a day stamped ahead of the clock is moved to today, and the records before it keep
    /// their stamps.</remarks>
    public DateTime SignInEnds { get; init; }

    /// <summary>Daily tasks whose reward has been taken.</summary>
    public int Tasks { get; init; }

    /// <summary>The steps made towards the daily tasks, which play raises and only a new day or a new start lowers.</summary>
    public int TaskSteps { get; init; }

    /// <summary>The levels of all skills.</summary>
    public int Skills { get; init; }

    /// <summary>The limited offers that have been bought.</summary>
    public int Gifts { get; init; }

    /// <summary>The purchases made towards refits.</summary>
    public int Refits { get; init; }

    /// <summary>The refits owned, on the robot or not.</summary>
    public int RefitsOwned { get; init; }

    /// <summary>The refits on the robots.</summary>
    public int RefitsWorn { get; init; }

    /// <summary>The midnight from which the wheel's free spins are refilled.</summary>
    public DateTime FreeSpinsUntil { get; init; }

    /// <summary>The tables' free spins of a day, for the judges that run where no tables are loaded.</summary>
    public int FreeSpinsPerDay { get; init; }

    /// <summary>The longest absence that pays, by the tables and the skills, for the same judges.</summary>
    public double AwayLimit { get; init; }

    /// <summary>Today's free spins that are left.</summary>
    public int FreeSpins => Spins - ExtraSpins;

    /// <summary>What the running game holds, in this process or in the real program that the lab has been let into.</summary>
    /// <param name="day">The calendar of the run that reads them; without one, a calendar begins now, on the clock's date.
    /// </param>
    public static Holdings Of(Calendar? day = null) => new Holdings(
        Model<AccountModel>().GetCurrentCoin(),
        Model<AccountModel>().GetCurrentDiamond(),
        Model<PartsModel>().Records.Sum(part => part.CurrentLevel),
        Model<SpinModel>().GetSpinCount(),
        Model<ItemModel>().Count,
        CountPayments(Path.Combine(App.DataFolder, "purchases.jsonl")),
        Model<PrestigeModel>().GetPrestigeCountEver(),
        Model<AccountModel>().GetOnlineTotalTime(),
        Model<GameModel>().CoinProduceSpeed)
    {
        Boost = Model<AccountModel>().GetDoubleSpeedTime(),
        Rate = Production.Rate(),
        Away = Offered(Model<OffLineModel>()),
        At = Clock.UtcNow.Ticks / (double)TimeSpan.TicksPerSecond,
        SignIns = Model<EveryDayRewardModel>().Records.Count(day => day.Rewarded),
        SignInEnds = Model<EveryDayRewardModel>().Records.Where(day => day.Rewarded).MaxBy(day => day.Id)?.LoginEndTime ?? default,
        Tasks = Model<DayTaskModel>().Records.Count(task => task.status == DayTaskData.Status.Rewarded),
        TaskSteps = Model<DayTaskModel>().Records.Sum(task => task.progress),
        Skills = Model<SkillModel>().Records.Sum(skill => skill.CurrentLevel),
        Gifts = Model<GiftModel>().Records.Count(gift => gift.GiftStatus == EGiftStatus.Finish),
        Refits = Model<RefitModel>().Records.Sum(refit => refit.Current),
        RefitsOwned = Model<RefitModel>().Records.Count(refit => refit.RefitStatus is ERefitStatus.Equip or ERefitStatus.Unload),
        RefitsWorn = Model<RefitModel>().Records.Count(refit => refit.RefitStatus == ERefitStatus.Equip),
        CoinsEarned = Model<AccountModel>().GetCoinProduce(),
        BoughtDiamonds = BoughtOf(Model<AccountModel>().GetAccountData()),
        Robots = Model<RoleModel>().Records.Count(robot => robot.IsOwned()),
        Finished = Model<RoleModel>().Records.Count(robot => robot.RewardClaimed),
        ExtraSpins = Model<SpinModel>().Records.Sum(spins => spins.CountAdd),
        SpinsMade = Model<SpinModel>().Records.Sum(spins => spins.SpinCount),
        OwedPrize = Model<SpinModel>().GetRewardId(),
        FreeSpinsUntil = Model<SpinModel>().Records.FirstOrDefault()?.RefreshTime ?? default,
        FreeSpinsPerDay = GameEntry.Table.Define.GetInt(DefineRow.FreeSpinsPerDay),
        AwayLimit = Rules.LongestAbsence(),
        TutorialSteps = Model<GuideModel>().Records.Count(step => step.IsFinish),
        IsAbsencePaid = Model<OffLineModel>().Records.FirstOrDefault()?.Rewarded != false,
    }.OnDay((day ?? new Calendar()).Today);

    /// <summary>The differences from what an earlier visit left, by name; empty when there are none.</summary>
    /// <remarks>What the time away changes, and the once-a-day counts on a new day, may differ.</remarks>
    public string[] Differences(Holdings left) =>
    [
        .. typeof(Holdings).GetProperties()
            .Where(property => !IsFree(property.Name, left) && !Equals(property.GetValue(this), property.GetValue(left)))
            .Select(property => $"{property.Name} {property.GetValue(left)} became {property.GetValue(this)}"),
    ];

    /// <summary>What these become when an item is granted.</summary>
    /// <param name="isBought">Whether it was paid for with money, which makes its diamonds outlive a new start.</param>
    public Holdings Plus(ItemInfo item, bool isBought = false)
    {
        var diamonds = item.ItemId == ItemIds.Diamond ? item.ItemCount : 0;
        var spins = item.ItemId == ItemIds.Spin ? (int)item.ItemCount : 0;
        return this with
        {
            Grants = Grants + 1,
            Coins = Coins + ((double)item.ItemCount * item.ItemId switch { ItemIds.Coin => 1, ItemIds.TimeTravel => Speed, _ => 0 }),
            Diamonds = Diamonds + diamonds,
            BoughtDiamonds = BoughtDiamonds + (isBought ? diamonds : 0),
            Spins = Spins + spins,
            ExtraSpins = ExtraSpins + spins,
            Boost = Boost + (item.ItemId == ItemIds.DoubleSpeed ? (int)item.ItemCount : 0),
        };
    }

    /// <summary>What these become when diamonds are spent: those that were earned in play go first.</summary>
    public Holdings LessDiamonds(ulong price) => this with
    {
        Diamonds = Diamonds - price,
        BoughtDiamonds = BoughtDiamonds - Math.Min(BoughtDiamonds, price - Math.Min(price, Diamonds - BoughtDiamonds)),
    };

    /// <summary>What these become when a spin is made: today's free ones go first.</summary>
    public Holdings LessSpin() => this with
    {
        Spins = Spins - 1,
        ExtraSpins = FreeSpins > 0 ? ExtraSpins : ExtraSpins - 1,
        SpinsMade = SpinsMade + 1,
    };

    /// <summary>Whether these differ from earlier holdings only by the production since, boosted or not.</summary>
    /// <param name="isRestart">Whether these were taken after a start, which refills or re-dates the free spins at once.</param>
    public bool GrewFrom(Holdings earlier, bool isRestart = false)
    {
        var seconds = Played - earlier.Played;
        var boosted = earlier.Boost - Boost;
        var unchanged = this with
        {
            Coins = earlier.Coins,
            CoinsEarned = earlier.CoinsEarned,
            Played = earlier.Played,
            Speed = earlier.Speed,
            Rate = earlier.Rate,
            Boost = earlier.Boost,
            Away = earlier.Away,
            At = earlier.At,
            TaskSteps = earlier.TaskSteps,

            // A kill as the game starts may take back a step of the tutorial, which the tutorial then shows again.
            TutorialSteps = earlier.TutorialSteps,
            IsAbsencePaid = earlier.IsAbsencePaid,
            Day = earlier.Day,
            Tonight = earlier.Tonight,

            // Which may move back to today, as Follows sees to.
            SignInEnds = earlier.SignInEnds,

            // Which the skills set.
            AwayLimit = earlier.AwayLimit,
        };
        if (IsNewDaySince(earlier))
        {
            // A new day, or a clock set back, refills or re-dates the free spins, and begins the daily tasks anew.
            unchanged = unchanged with
            {
                Spins = earlier.Spins,
                FreeSpinsUntil = earlier.FreeSpinsUntil,
                Tasks = earlier.Tasks,
                TaskSteps = earlier.TaskSteps,
            };
        }

        return unchanged == earlier && Follows(earlier) && SpinsFollow(earlier, isRestart)
            && boosted >= 0 && boosted <= seconds && (Away >= earlier.Away || IsClockSetBack(earlier))
            && IsPaid(earlier, seconds + boosted, Math.Min(Speed, earlier.Speed), Math.Max(Speed, earlier.Speed));
    }

    /// <summary>
    /// Whether these can have come after the earlier ones at all, whatever was done between: nothing that only grows has
    /// shrunk, and no second has been counted as played and as away both.
    /// </summary>
    public bool Follows(Holdings earlier)
    {
        var elapsed = At - earlier.At;
        var counted = Played - earlier.Played + Math.Max(Away - earlier.Away, 0);

        // A clock that was put back leaves nothing to hold the count against.
        var tonight = earlier.Tonight;
        return Levels >= earlier.Levels && Grants >= earlier.Grants && Played >= earlier.Played
            && SignIns >= earlier.SignIns

            // A sign-in on a day that a clock set back has not reached yet is taken as that day's, later on or at once.
            && (SignInEnds >= earlier.SignInEnds || (earlier.SignInEnds > tonight && SignInEnds >= tonight))
            && (IsNewDaySince(earlier) || (Tasks >= earlier.Tasks && TaskSteps >= earlier.TaskSteps))
            && Skills >= earlier.Skills && Gifts >= earlier.Gifts && Refits >= earlier.Refits
            && RefitsOwned >= earlier.RefitsOwned && Robots >= earlier.Robots
            && (elapsed < 0 || counted <= elapsed + SecondsMargin);
    }

    /// <summary>
    /// Whether the free spins came by the rules from the earlier ones: in play or at a load, or after a start as a load
    /// leaves them. Without a record of the wheel before, there is nothing to hold them to.
    /// </summary>
    private bool SpinsFollow(Holdings earlier, bool isRestart) => earlier.FreeSpinsUntil == default
        || DailySpins.Loaded(earlier, this, Moment) is null
        || (!isRestart && DailySpins.Followed(earlier, this) is null);

    /// <summary>
    /// Whether the coins gained are what that many seconds pay, each at one of the two rates. Coins add up in double
    /// precision, so each payment, and the price paid between, may round by a unit in the last place of the sum.
    /// </summary>
    private bool IsPaid(Holdings earlier, long seconds, ulong slower, ulong faster)
    {
        var gained = Coins - earlier.Coins;
        var rounding = Tolerance.OfCoins(earlier, this, seconds, (double)seconds * faster);
        return gained >= ((double)seconds * slower) - rounding && gained <= ((double)seconds * faster) + rounding;
    }

    private bool IsFree(string name, Holdings left) =>
        name is nameof(IsAbsencePaid) or nameof(Day) or nameof(Tonight) or nameof(At) or nameof(Away) or nameof(Speed)
            or nameof(Payments) or nameof(Gifts) or nameof(FreeSpinsUntil) or nameof(AwayLimit)
        || (IsNewDaySince(left) && name is nameof(TaskSteps) or nameof(Tasks) or nameof(Spins) or nameof(FreeSpins));

    /// <summary>
    /// Whether the player's day has moved on since the earlier holdings, by the oracle's calendar, or the clock has come to
    /// the moment from which the free spins refill: either may refill or re-date them and begin the daily tasks anew, the
    /// second also when the day began in the last visit and is seen only at this load. A start after a clock set back
    /// begins its calendar on the clock's earlier date, which is another day too.
    /// </summary>
    private bool IsNewDaySince(Holdings earlier) => Day != earlier.Day || Moment >= earlier.FreeSpinsUntil;

    // The day's end is stamped in the game's zone, which only the process that plays knows.
    private Holdings OnDay(DateOnly day) => this with
    {
        Day = day.ToDateTime(TimeOnly.MinValue),
        Tonight = Calendar.MidnightOf(day.AddDays(1)),
    };

    private DateTime Moment => new((long)(At * TimeSpan.TicksPerSecond), DateTimeKind.Utc);

    // Behind the latest moment seen, the time away is not known: an absence that a kill kept from the save is not
    // found again.
    private bool IsClockSetBack(Holdings earlier) => At < earlier.At;

    private static T Model<T>() where T : ModelBase => GameEntry.Model.Get<T>();

    private static ulong BoughtOf(AccountData? account) => account is null
        ? 0
        : Saturating.Subtract(account.DiamondFromShopProduceTotal, account.DiamondFromShopCostTotal);

    private static double Offered(OffLineModel offline) => offline.Records.FirstOrDefault() is { Rewarded: false }
        ? Math.Min(offline.GetOffLineSpan().TotalSeconds, offline.GetMax_OffLineTime())
        : 0;

    // The monkey takes the holdings every frame, and the ledger changes only with a purchase.
    private static int CountPayments(string ledger)
    {
        var file = new FileInfo(ledger);
        var version = file.Exists ? (ledger, file.Length, file.LastWriteTimeUtc) : default;
        if (version != s_Counted.Version)
        {
            var count = file.Exists ? File.ReadLines(ledger).Count(line => line.EndsWith("\"isConsumed\":false}")) : 0;
            s_Counted = (version, count);
        }

        return s_Counted.Count;
    }
}

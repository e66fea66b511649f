using System.Text.Json;

namespace Brontal.Lab;

/// <summary>Plays by pointer until it is killed, and prints each <see cref="Intent"/> and the time of each frame.</summary>
/// <param name="favourite">The deed in which the kill is to come, and which it therefore does most.</param>
internal sealed class Victim(GameDriver game, Deed favourite, Random random)
{
    private const string Confirm = "UIDialogOkAndCancelWindow/RightBtn";
    private const string Welcome = "UIWelcomBackWindow/OkBtn";
    private const string WatchForMore = "UIWelcomBackWindow/VideoBtn";
    private const string Advert = "RewardedAdvert";
    private const string SignInWindow = "UIEveryDayWindow/";
    private const string SignInButton = SignInWindow + "OkBtn";
    private const int TaskRows = 6;
    private const string FirstRobot = "Part_00/UseBtn";
    private const string FirstPart = "Part_00/UpgradeBtn";
    private const string GrowButton = "UIMainWindow/GrowLevelBtn";
    private const int RobotSkillsOpen = 60;
    private const string HintHand = "UIGuideWindow/GuideBtn";
    private const string NewsLayer = $"/{nameof(LayerType.TIPLayer)}/";
    private const ulong PocketDiamonds = 50;
    private const int AbsentOneIn = 3;

    /// <summary>Ends a line of the times that gives the clock after an absence that is about to begin.</summary>
    public const string AwayAhead = "away";

    /// <summary>Begins the line that says why the player gave up, as its last.</summary>
    public const string Failure = "failed ";

    // The frame that ends an absence may add a fraction of a second of its own.
    private const double AbsenceSlack = 1.5;

    // Past the time after which an untouched hall rests, so that a frame's length either side of it decides nothing.
    private const double RestMargin = 0.5;

    // Canvas units, y up: the robot's chest in the upper half, over which no widget lies in the hall.
    private static readonly Vector2 s_Chest = new(0, 450);
    private const int ShortestDrag = 20;
    private const int LongestDrag = 200;

    // In case its killer has gone first.
    private const double LongestLifeSeconds = 3600;

    // A time skip, coins and spins.
    private static readonly int[] s_DiamondOffers = [10010, 10014, ShopIds.Spins];
    private static readonly Deed[] s_Everyday =
        [Deed.Idling, Deed.Upgrade, Deed.Skill, Deed.Purchase, Deed.Payment, Deed.Spin, Deed.Task, Deed.Robot];

    private readonly DateTime m_Start = Clock.Now;

    // The player's day by the rules, which the run counts from its start.
    private readonly Calendar m_Day = new();
    private double m_Time;
    // When the day of the last sign-in ends, before which none may come again; none in a new run.
    private DateTime m_SignedInUntil;

    // Whether this run's sign-in has looked at the calendar, which takes a day stamped ahead as today's.
    private bool m_HasReadCalendar;

    private Holdings Now => Holdings.Of(m_Day);

    /// <summary>The line that tells the killer what went wrong: the player's own words, or the fault of the game or the
    /// harness in full.</summary>
    public static string Said(Exception fault) =>
        Failure + JsonSerializer.Serialize(fault is InvalidOperationException ? fault.Message : fault.ToString());

    /// <summary>What the player said went wrong, if the line says it.</summary>
    public static string? FailureIn(string line) =>
        line.StartsWith(Failure, StringComparison.Ordinal) ? JsonSerializer.Deserialize<string>(line[Failure.Length..]) : null;

    /// <summary>
    /// Waits until the game has loaded, late enough for an owed prize or order to have come, and too early for a second
    /// of production to hide a loss.
    /// </summary>
    public static void WaitForLaunch(GameDriver game)
    {
        game.WaitUntil(() => GameEntry.Procedure?.CurrentProcedure is ProcedureLogin && game.Speed > 0);
        game.Wait(seconds: 0.1);
    }

    public void Play()
    {
        WaitForLaunch(game);
        var arrival = Now;

        // A sign-in stamped on a day that a clock set back has not reached counts as today's. The latest day's, if it was
        // not taken, is still owed, and may come once on that day as well.
        var tonight = arrival.Tonight;
        var latest = game.Model<EveryDayRewardModel>().Records.MaxBy(day => day.Id);
        m_SignedInUntil = latest is { Rewarded: false } && latest.LoginEndTime > tonight
            ? default
            : Min(arrival.SignInEnds, tonight);
        Announce(Deed.Launch, [arrival]);
        Beat();
        game.WaitForHall();
        while (m_Time < LongestLifeSeconds)
        {
            if (game.TakeErrors().Concat(game.Shell.Messages).FirstOrDefault() is { } error)
                throw new InvalidOperationException(error);

            if (!game.Model<GuideModel>().IsFinish())
                PlayTutorial();
            Announce(Deed.Idling, null);
            Greet();
            if (m_HasReadCalendar && DayStamps.Ahead(Now, m_Day.DayEnds) is { } ahead)
                throw new InvalidOperationException(ahead);
            Do(random.Next(2) == 0 ? favourite : s_Everyday[random.Next(s_Everyday.Length)]);
        }
    }

    // Runs first in every frame, when the frame before it has been played to its end. The clock also runs outside the
    // hall, and the killer sets the next visit's clock by it.
    private void Beat()
    {
        Console.WriteLine($"{m_Time} {(Clock.Now - m_Start).TotalSeconds}");
        m_Time += game.IsInHall ? HeadlessEngine.FrameSeconds : 0;
        m_Day.See();
        m_HasReadCalendar |= game.Procedure == ProcedureDefine.EveryDayReward;
        App.Post(Beat);
    }

    private void Announce(Deed deed, Holdings[]? outcomes) =>
        Console.WriteLine(JsonSerializer.Serialize(new Intent(deed, m_Time, Now, outcomes)));

    /// <summary>Makes the one press that decides a deed, and waits until the deed is over.</summary>
    /// <param name="taps">More than one for a player who taps again before the first has shown its effect.</param>
    private void Press(
        string path, Deed deed, Func<Holdings, IEnumerable<Holdings>> outcomes, Action? finish = null, int taps = 1)
    {
        game.Wait(seconds: 0.5 + random.NextDouble());
        var point = PointAt(path);
        Announce(deed, [.. outcomes(Now)]);
        for (var tap = 0; tap < taps; tap++)
            TapWidget(point, path);
        (finish ?? game.Settle)();
        Announce(Deed.Idling, null);
    }

    /// <summary>
    /// Leaves the hall untouched until it rests, and then turns or zooms the robot as a player does, which must wake the
    /// hall to every frame. Production goes on meanwhile, and nothing else may change.
    /// </summary>
    /// <exception cref="InvalidOperationException">The hall did not rest, or the touch did not wake it.</exception>
    private void TouchRobot()
    {
        game.ClosePopups();
        Announce(Deed.Idling, [Now]);
        game.Wait(ScenePace.RestAfter.TotalSeconds + RestMargin);

        // A hint, or news that has come up since, may lie over the robot; a player then waits for another time.
        if (!game.IsInHall || HitTest.At(s_Chest) is not null)
        {
            Announce(Deed.Idling, null);
            return;
        }

        if (ScenePace.RestOf(focused: true) != SceneRest.Resting)
        {
            throw new InvalidOperationException(
                $"The hall did not rest after {ScenePace.RestAfter.TotalSeconds + RestMargin} s untouched.");
        }

        var isDrag = random.Next(2) == 0;
        if (isDrag)
            game.DragFrom(s_Chest, new Vector2((random.Next(2) == 0 ? -1 : 1) * random.Next(ShortestDrag, LongestDrag), 0));
        else
            game.Point(PointerAction.Wheel, s_Chest, notches: random.Next(2) == 0 ? 1 : -1);
        if (ScenePace.RestOf(focused: true) != SceneRest.Awake)
        {
            throw new InvalidOperationException(
                $"A {(isDrag ? "drag" : "zoom")} of the robot left the hall {ScenePace.RestOf(focused: true)}, " +
                "where a touch of the robot wakes it to every frame.");
        }

        game.ClosePopups();
        Announce(Deed.Idling, null);
    }

    /// <summary>Looks for a while at what a deed would use, which must change nothing; what comes after is play again.
    /// </summary>
    private void Look(Deed deed)
    {
        Announce(deed, [Now]);
        game.Wait(seconds: 1);
        Announce(Deed.Idling, null);
    }

    private void Do(Deed deed)
    {
        switch (deed)
        {
            case Deed.Purchase or Deed.Spin when game.Diamonds < PocketDiamonds:
            case Deed.Payment:
                TapAsPlayer("UIMainWindow/StoreBtn");
                TapAsPlayer($"Offer_{Outcomes.DiamondPack}/BtnBtn");
                Press(
                    "PaymentSheet/BuyBtn",
                    Deed.Payment,
                    now => [Outcomes.Paid(now, Outcomes.DiamondPack)]);
                break;
            case Deed.Purchase:
                Purchase(s_DiamondOffers[random.Next(s_DiamondOffers.Length)]);
                break;
            case Deed.Upgrade:
                Upgrade();
                break;
            case Deed.Skill when random.Next(3) == 0:
                FinishRobotSkill();
                break;
            case Deed.Skill:
                BuySkill();
                break;
            case Deed.Spin:
                Spin();
                break;
            case Deed.Task:
                ClaimTask();
                break;
            case Deed.Robot:
                BuyRobot();
                break;
            case Deed.Prestige:
                game.BuildRobot(game.Model<AccountModel>().GetCurrentRoleId(), level: 150, parts: 9);
                game.ClosePopups();
                TapAsPlayer("UIMainWindow/PrestigeBtn");
                TapAsPlayer("UIPrestigeWindow/OkBtn");
                StartOver("UIPrestigeWindow/LeftBtn", deed);
                break;
            case Deed.Reset or Deed.Tutorial:
                TapAsPlayer("UIMainWindow/SetBtn");
                TapAsPlayer("ResetBtn");
                StartOver(Confirm, Deed.Reset);
                break;
            case Deed.Idling when random.Next(AbsentOneIn) == 0:
                BeAbsent();
                break;
            case Deed.Idling when random.Next(2) == 0:
                TouchRobot();
                break;
            default:
                Announce(Deed.Idling, [Now]);
                game.Wait(seconds: 10);
                break;
        }
    }

    /// <summary>
    /// Lets the machine sleep, or stops the process, with the game open, for up to a day, and holds what the welcome-back
    /// then offers against the absence: the time that passed, added to what was owed, up to the tables' limit.
    /// </summary>
    /// <remarks>Every other absence first raises the offline skills by pointer and lasts past the longest that pays, so
    /// that the limit is the one that the skills set.</remarks>
    private void BeAbsent()
    {
        var isPastLimit = random.Next(2) == 0;
        if (isPastLimit)
        {
            foreach (var row in OfflineSkillRows())
                BuySkill(row);
            Announce(Deed.Idling, null);
        }

        var span = TimeSpan.FromSeconds(isPastLimit
            ? Rules.LongestAbsence() + (ulong)random.Next(1, (int)TimeSpan.SecondsPerDay)
            : Rules.ShortestAbsence + random.Next((int)TimeSpan.SecondsPerDay));
        var before = Now;
        Announce(Deed.Idling, null);

        // Said first, since a kill may come once the game has saved the absence and before the frame after it is told.
        Console.WriteLine($"{m_Time} {(Clock.Now - m_Start + span).TotalSeconds} {AwayAhead}");
        if (random.Next(2) == 0)
            game.Sleep(span);
        else
            game.Stop(span);
        var owed = Rules.AbsenceAfter(before, span.TotalSeconds);
        if (Now is { IsAbsencePaid: false, Away: var offered } && Math.Abs(offered - owed) <= AbsenceSlack)
            return;

        throw new InvalidOperationException(
            $"An absence of {span} with the game open left {Now.Away:0} s to pay, where the rules give {owed:0} s.");
    }

    /// <summary>Buys a level of a shared skill on the upgrade tab, with the coins given first.</summary>
    /// <param name="chosen">Its row on the tab; a row of chance when left out.</param>
    private void BuySkill(int? chosen = null)
    {
        ShowFirstRobot();
        TapAsPlayer("UpgradeToggle");
        var shared = SharedSkills;
        var row = chosen ?? random.Next(shared.Length);
        var (path, skill) = ($"Part_{row:D2}/UseBtn", game.Model<SkillModel>().Get(shared[row].Id));
        var price = skill is null ? 0 : Rules.SkillPrice(skill.Id, skill.CurrentLevel);
        if (price <= 0 || !game.IsShown(path))
        {
            // At its top, or paid by an advert: a look at the row is the deed, and it must change nothing.
            Look(Deed.Skill);
            return;
        }

        game.Give(ItemIds.Coin, (ulong)Math.Ceiling(price));
        Press(path, Deed.Skill, now => [now with { Coins = now.Coins - price, Skills = now.Skills + 1 }]);
    }

    /// <summary>
    /// Raises the first robot's first skill of its own to its top by pointer, the last level with a double tap, with the
    /// coins for the next row's skill given too. A finished row leaves the list only once the pointer has left it, so the
    /// second tap buys nothing.
    /// </summary>
    private void FinishRobotSkill()
    {
        ShowFirstRobot();
        var robot = game.Model<AccountModel>().GetCurrentRoleId();

        // A robot's skills open with the levels of its parts.
        game.BuildRobot(robot, level: RobotSkillsOpen, parts: 2);
        game.ClosePopups();
        TapAsPlayer("UpgradeToggle");
        var skills = game.Model<SkillModel>().GetSkillsByRoleId(robot);
        var row = skills.FindIndex(skill => skill.GetRoleId() != 0);
        if (row < 0 || row + 1 >= skills.Count)
        {
            Look(Deed.Skill);
            return;
        }

        var (skill, next, path) = (skills[row], skills[row + 1], $"Part_{row:D2}/UseBtn");
        var top = GameEntry.Table.Skill[skill.Id]!.MaxLevel;
        for (var level = skill.CurrentLevel; level < top; level++)
        {
            // A row that the list does not show is looked at, which must change nothing.
            if (!game.IsShown(path))
            {
                Look(Deed.Skill);
                return;
            }

            var price = Rules.SkillPrice(skill.Id, level);
            var isLast = level == top - 1;
            game.Give(ItemIds.Coin, (ulong)Math.Ceiling(price + (isLast ? Rules.SkillPrice(next.Id, next.CurrentLevel) : 0)));
            Press(path, Deed.Skill, now => [now with { Coins = now.Coins - price, Skills = now.Skills + 1 }], taps: isLast ? 2 : 1);
        }
    }

    // The skills that every robot shares, in the order of their rows on the upgrade tab.
    private static Tab_Skill[] SharedSkills => [.. GameEntry.Table.Skill.Rows.Where(row => row.Role == 0)];

    private static IEnumerable<int> OfflineSkillRows() => Enumerable.Range(0, SharedSkills.Length)
        .Where(row => SharedSkills[row].Type is (int)ESkillType.OffLineTime or (int)ESkillType.OffLineProduce);

    /// <summary>Claims the welcome-back, often only after playing on with it open, and takes the sign-in.</summary>
    private void Greet()
    {
        if (game.IsShown(Welcome))
        {
            // Long enough for a second played to be paid again as away, if the game were to count it so.
            if (favourite is Deed.Welcome or Deed.Collect || random.Next(3) == 0)
            {
                game.Wait(seconds: 3 + (3 * random.NextDouble()));
                Announce(Deed.Welcome, [Now]);
                game.Wait(seconds: 5 + (5 * random.NextDouble()));
            }

            var define = GameEntry.Table.Define;
            var (button, percent, finish) = random.Next(2) == 0
                ? (Welcome, Rules.PlainPercent, (Action?)null)
                : (WatchForMore, define.GetInt(DefineRow.OfflineVideoPercent), WatchAdvert);
            Press(button, Deed.Collect, now =>
                [now with { Coins = now.Coins + Rules.OfflinePay(now.Speed, now.Away, percent), Away = 0, IsAbsencePaid = true }],
                finish);
        }

        // A day that begins while the player shops brings the sign-in up under the shop, which the player closes first.
        if (game.IsShown(SignInButton) && game.IsOpen(UIInfo.UIShopWindow))
        {
            GameEntry.UI.CloseWindow(UIInfo.UIShopWindow);
            game.Settle();
        }

        if (game.IsShown(SignInButton))
            SignIn();
        game.TakeGreetings();
    }

    /// <summary>Takes the sign-in, which only the first start of a day, or the day's beginning in play, may offer.</summary>
    private void SignIn()
    {
        if (Clock.Now <= m_SignedInUntil)
            throw new InvalidOperationException($"The sign-in came again on a day that had one, which ends {m_SignedInUntil}.");

        Press(SignInButton, Deed.SignIn, now => Outcomes.SignedIn(now));
        m_SignedInUntil = Now.SignInEnds;
    }

    private static DateTime Min(DateTime one, DateTime other) => one < other ? one : other;

    private void PlayTutorial()
    {
        game.PlayTutorial(until: () =>
        {
            game.WaitUntil(() => game.IsHandShown || !game.IsHeldByTutorial);
            Announce(game.IsHandShown ? Deed.Tutorial : Deed.Idling, null);
            return false;
        });

        var skips = game.Model<ItemModel>().Records.Count(grant => grant.Source == EItemSource.Guide);
        var boost = GameEntry.Table.Define.GetInt(DefineRow.DoubleSpeedSeconds);
        var boostUsed = boost - game.Model<AccountModel>().GetDoubleSpeedTime();
        if (skips != 1 || boostUsed < 0 || boostUsed > Now.Played)
            throw new InvalidOperationException($"The tutorial gave {skips} time skips, and its boost is {boostUsed} s short.");
    }

    private void Upgrade()
    {
        ShowFirstRobot();
        TapAsPlayer("MainToggle");

        // The step goes round one, ten and a hundred levels.
        if (random.Next(2) == 0 && game.IsShown(GrowButton))
            TapAsPlayer(GrowButton);
        var robot = game.Model<AccountModel>().GetCurrentRoleId();
        var part = game.Model<PartsModel>().Records.First(part => part.RoleId == robot);
        var step = (int)game.Model<GameModel>().GrowLevel;
        var (price, levels) = Rules.Upgrade(part, step);
        if (levels == 0)
        {
            Do(Deed.Prestige);
            return;
        }

        game.Give(ItemIds.Coin, (ulong)price);
        Press(FirstPart, Deed.Upgrade, now => [now with { Coins = now.Coins - price, Levels = now.Levels + levels }]);
    }

    private void WatchAdvert()
    {
        game.WaitUntil(() => game.IsShown(Advert));
        game.WatchAdvert();
    }

    /// <summary>Buys a robot that is for sale, in one of its currencies, with the price given first.</summary>
    private void BuyRobot()
    {
        var offers = Outcomes.RobotPrices(game.Model<RoleModel>().Records.Where(robot => !robot.IsOwned())).ToArray();
        if (offers.Length == 0)
        {
            // With all bought, a look at the list is the deed, and it must change nothing.
            Look(Deed.Robot);
            return;
        }

        var (robot, price) = offers[random.Next(offers.Length)];
        game.Give(price.ItemId, price.ItemCount);
        game.ClosePopups();
        GameEntry.UI.OpenWindow(UIInfo.UIRoleUnlock2Window, game.Model<RoleModel>().Get(robot));
        game.Settle();
        var button = price.ItemId == ItemIds.Diamond ? "UIRoleUnlock2Window/DiamondBtn" : "UIRoleUnlock2Window/CoinBtn";
        Press(button, Deed.Robot, now => [Outcomes.BoughtRobot(now, price)]);

        ShowFirstRobot();
    }

    // A robot bought is the one on show, also after a kill; the first is brought back, whose parts the upgrades are of.
    private void ShowFirstRobot()
    {
        if (game.Model<AccountModel>().GetCurrentRoleId() == GameEntry.Table.Define.GetInt(DefineRow.FirstRole))
            return;

        game.ClosePopups();
        TapAsPlayer("CarToggle");
        if (game.IsShown(FirstRobot))
            TapAsPlayer(FirstRobot);
        game.ClosePopups();
    }

    private void TapAsPlayer(string path) => TapWidget(PointAt(path), path);

    /// <exception cref="InvalidOperationException">The press woke a resting hall.</exception>
    private void TapWidget(Vector2 point, string path)
    {
        var wasResting = ScenePace.RestOf(focused: true) == SceneRest.Resting;
        game.TapAt(point);
        if (wasResting && ScenePace.RestOf(focused: true) != SceneRest.Resting)
        {
            throw new InvalidOperationException(
                $"A press of {path} woke the resting hall, as only a drag or a zoom of the robot may.");
        }
    }

    // A hint's hand lies over the button that it points at, and passes a press on to it: a player taps the hand. Every
    // tap of the player's goes here, since a hint may come up over any button while the player is busy elsewhere.
    private Vector2 PointAt(string path)
    {
        // The sign-in comes up as a day begins, also in play and after the welcome-back, and a player takes it first.
        if (!path.StartsWith(SignInWindow, StringComparison.Ordinal) && game.IsOpen(UIInfo.UIEveryDayWindow))
        {
            game.Settle();
            if (game.FindAll(SignInButton).Any(button => HitTest.At(button.Rect.WorldBounds.Centre)?.IsWithin(button) == true))
                SignIn();
        }

        // News that comes up over it, such as that of a time skip that was owed or of a reward, is put out of the way.
        if (!game.FindAll(path).Any(button => button.ToString().Contains(NewsLayer, StringComparison.Ordinal))
            && GameEntry.UI.GetWindowsOverMain().Any(window => window.pathData?.LayerType == LayerType.TIPLayer))
        {
            GameEntry.UI.HandleLayerFunction(LayerType.TIPLayer, LayerFunctionType.CloseAllUI);
            game.Settle();
        }

        var centres = game.FindAll(path).Select(button => button.Rect.WorldBounds.Centre).ToArray();
        var hand = game.IsHandShown ? game.Find(HintHand) : null;
        var covered = centres.Where(centre => hand is not null && HitTest.At(centre)?.IsWithin(hand) == true);
        return covered.Any() ? covered.First() : game.Reach(path);
    }

    private void ClaimTask()
    {
        TapAsPlayer("DayTaskBtn");
        if (Enumerable.Range(0, TaskRows).Select(row => $"Task_{row:D2}/GetBtn").FirstOrDefault(game.IsShown) is { } done)
        {
            Press(done, Deed.Task, now => Outcomes.Claimed(now, game.Model<DayTaskModel>().Records));
        }
        else
        {
            // With none to claim, a look at the list is the deed, and it must change nothing.
            Look(Deed.Task);
        }

        game.ClosePopups();
    }

    private void Purchase(int rowId)
    {
        TapAsPlayer("UIMainWindow/StoreBtn");
        TapAsPlayer($"Offer_{rowId}/BtnBtn");
        Press(Confirm, Deed.Purchase, now => [Outcomes.Bought(now, rowId)]);
    }

    private void Spin()
    {
        var isFree = Now.Spins > 0;
        TapAsPlayer("UIMainWindow/SpinBtn");
        Press(
            isFree ? "UISpinWindow/OpenBtn" : "UISpinWindow/RightBtn",
            Deed.Spin,
            now => Outcomes.Spun(now, isFree),
            finish: () => game.WaitUntil(() => game.Model<SpinModel>().GetRewardId() == 0));
    }

    private void StartOver(string button, Deed deed)
    {
        var fresh = Outcomes.StartedOver(Now, isPrestige: deed == Deed.Prestige, m_Day.DayEnds);
        m_HasReadCalendar = false;
        Press(button, deed, _ => [fresh], finish: game.WaitForHall);

        // The new run keeps no sign-in of the old one, and offers its first day at once.
        m_SignedInUntil = default;
    }
}

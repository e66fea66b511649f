namespace Brontal.Lab;

/// <summary>
/// The player for whom the tables are tuned. About three times a second they press something: what the tutorial or a window
/// asks for, else the box as it flies past, else the cheapest offer, else a reward that waits, else the produce button. Of the
/// adverts they watch those for skill levels and the box's (see <see cref="RewardHabit"/>).
/// </summary>
internal sealed class ReferencePlayer(GameDriver game, Diary diary, Random hand)
{
    /// <summary>A prestige follows the first completion of each of these robots.</summary>
    private static readonly int[] s_PrestigeAfter = [2, 3, 4];

    /// <summary>The windows that the player expects, topmost first, with the buttons that answer them.</summary>
    private static readonly (UIPathData Window, string[] Buttons)[] s_Answers =
    [
        (UIInfo.UIGetItemWindow, ["OkBtn"]),
        (UIInfo.UITimeTravelGetWindow, ["OkBtn"]),
        (UIInfo.UIWelcomBackWindow, ["OkBtn"]),
        (UIInfo.UIEveryDayWindow, ["OkBtn"]),
        (UIInfo.UIGiftShowWindow, ["CloseBtn"]),
        (UIInfo.UIDoubleWindow, ["CloseBtn"]),
        (UIInfo.UIRoleUnlock2Window, ["CoinBtn"]),
        (UIInfo.UIRoleUnlockWindow, ["CoinBtn"]),
        (UIInfo.UIPrestigeWindow, ["OkBtn", "LeftBtn"]),
        (UIInfo.UIRoleRewardWindow, ["RewardBtn"]),
    ];

    private readonly TimeSpan m_Launch = diary.Now;
    private RewardHabit? m_Rewards;
    private Offer? m_Cheapest;
    private Vector2? m_ProduceButton;

    public int Purchases { get; private set; }

    public RewardHabit Rewards => m_Rewards ??= new RewardHabit(game, Press);

    public RoleData Robot => game.Model<GameModel>().CurrentRole ?? throw new InvalidOperationException("No robot is in use.");

    private bool WantsPrestige => diary.UsesPrestige && Robot.IsFullLevel()
        && Array.IndexOf(s_PrestigeAfter, Robot.Id) == game.Model<PrestigeModel>().GetPrestigeCountEver();

    private bool IsTutorialOver => game.Model<AccountModel>().GetAccountData()?.IsFinishGuide == true;

    private Offer? AffordableOffer =>
        (m_Cheapest ??= Offer.All(game, Robot).MinBy(offer => offer.Price))?.Price <= game.Coins ? m_Cheapest : null;

    public void Play(TimeSpan length)
    {
        new EventSubscriptions()
            .On(UIEvent.RefreshPartLevel, OnPurchase)
            .On(UIEvent.RefreshSkillLevel, OnPurchase)
            .On(UIEvent.RoleUnlockSuccess, OnPurchase)
            .On(UIEvent.GuideFinish, () => diary.TutorialOver ??= m_Launch + Clock.Elapsed)
            .Subscribe();

        while (Clock.Elapsed < length && !diary.IsFinished)
        {
            var due = Clock.RealTime + ((0.75 + (hand.NextDouble() / 2)) / 3);
            Move();
            game.Step(seconds: Math.Max(due - Clock.RealTime, HeadlessEngine.FrameSeconds));
        }

        NoteProgress();
    }

    private void Move()
    {
        if (!game.IsInHall)
            game.WaitForHall();
        else if (game.Model<GuideModel>().GetGuideData() is { } step && Follow(step))
            m_Cheapest = null;
        else if (game.IsOpen(UIInfo.UILoadingWindow))
            game.WatchAdvert();
        else if (Array.Find(s_Answers, answer => game.IsOpen(answer.Window)) is ({ } window, var buttons))
            Answer(window, buttons);
        else if (Rewards.Answer())
            m_Cheapest = null;
        else if (GameEntry.UI.IsShowPop())
            throw new InvalidOperationException("A window that the player does not expect is in the way.");
        else if (WantsPrestige)
            Prestige();
        else if (IsTutorialOver && Rewards.CatchBox())
            m_Cheapest = null;
        else if (AffordableOffer?.NextPress(game) is { } path && game.IsShown(path))
            Press(path);
        else if (!IsTutorialOver || !Rewards.Collect())
            Produce();
    }

    private void Prestige()
    {
        Rewards.SpendsAll = true;
        if (!Rewards.Spend())
        {
            Press("PrestigeBtn");
            Rewards.SpendsAll = false;
        }
    }

    private bool Follow(GuideData step)
    {
        // A hint does not hold the pointer, but it scrolls the list away from under it as it appears.
        if (step.GetGuideType() == EGuideType.WeakGuide)
            game.Wait(seconds: 1);
        return game.FollowHand();
    }

    private void Answer(UIPathData window, string[] buttons)
    {
        foreach (var button in buttons)
        {
            // The player reads a window before answering it.
            game.Wait(seconds: 1);
            game.CheckScreen();
            if (!game.IsHeldByTutorial && game.IsOpen(window))
                Press($"{window.Name}/{button}");
        }
    }

    private void Press(string path)
    {
        game.Tap(path);
        NoteProgress();
        m_Cheapest = null;
    }

    // The pointer rests on the button, and the click falls within the next frame.
    private void Produce()
    {
        var point = Display.ToPixels(m_ProduceButton ??= game.Reach("ProduceBtn"));
        Input.Queue(PointerAction.Press, point);
        Input.Queue(PointerAction.Release, point);
    }

    private void OnPurchase()
    {
        NoteProgress();
        diary.LastPurchase = diary.Now;
        Purchases++;
    }

    private void NoteProgress()
    {
        diary.Now = m_Launch + Clock.Elapsed;
        diary.NoteWait();
        if (!game.IsInHall)
            return;

        var robots = game.Model<RoleModel>().Records;
        CatchUp(diary.PartsUnlocked, game.Model<PartsModel>().Records.Count(part => !part.IsLock));
        CatchUp(diary.RobotsComplete, robots.Count(robot => robot.IsFullLevel()));
        diary.IsFinished = robots.All(robot => robot.RewardClaimed);
    }

    private void CatchUp(List<TimeSpan> times, int count)
    {
        while (times.Count < count)
            times.Add(diary.Now);
    }
}

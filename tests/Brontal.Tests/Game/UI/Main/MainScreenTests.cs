/*
 * Plays the main screen as a user sees it: the top bar, the side buttons, the tabs, the notices
 * and the greeting. Most tests get a running game from GameDriver, bring it to a state through
 * models, events or taps, let time pass, and compare the texts and buttons in sight. A change made
 * through a model usually needs a step or an idle spell before the screen is read. The others
 * check fit in three languages, garbage per frame and the hours of the greeting.
 */
namespace Brontal.Tests;

public sealed class MainScreenTests
{
    [Fact]
    public void ATapShowsWhatItPaysAndKeepsItsEffectHalfASecond() => GameDriver.Play(game =>
    {
        game.Model<AccountModel>().AddDoubleSpeedTime(3661);
        game.Step();
        // 3661 seconds are one hour, one minute and one second; the step may already have taken
        // the last second off, hence 00 or 01.
        Assert.Matches("^01:01:0[01]$", game.Text("N2OText"));

        game.Tap("ProduceBtn");
        Assert.Equal("+2", game.Text("UITextWindow/ContentText"));
        game.Tap("ProduceBtn", times: 4);
        Assert.True(game.IsShown("CoinFX"));
        game.Wait(seconds: 0.5);
        Assert.False(game.IsShown("CoinFX"));
    });

    [Fact]
    public void EveryWayOutOfTheMainScreenLeadsToItsWindowAndBack() => GameDriver.Play(game =>
    {
        (string Button, UIPathData Window)[] ways =
        [
            ("StoreBtn", UIInfo.UIShopWindow), ("VideoBtn", UIInfo.UIShopWindow), ("CoinBtn", UIInfo.UIShopWindow),
            ("DiamondBtn", UIInfo.UIShopWindow), ("EngineBtn", UIInfo.UIShopWindow), ("SetBtn", UIInfo.UISetWindow),
            ("N2OBtn", UIInfo.UIDoubleWindow), ("SpinBtn", UIInfo.UISpinWindow), ("DayTaskBtn", UIInfo.UIDayTaskWindow),
        ];
        foreach (var (button, window) in ways)
        {
            game.Tap(button);
            // The window's name in the path picks its own close button, as other windows have a
            // CloseBtn too.
            game.Tap($"{window.Name}/CloseBtn");
            Assert.False(GameEntry.UI.IsShowPop(), button);
        }
    });

    [Fact]
    public void WhileABoostRunsTheTopBarShowsTheDoubledRateThatIsPaid() => GameDriver.Play(game =>
    {
        game.BuildRobot(Ids.Foreman, level: 60, parts: 3);
        game.ClosePopups();
        // Taken before the boost starts, so that twice this value is what the bar must show later.
        var speed = (double)game.Speed;
        (string, bool) Seen() => (game.Text("ProduceSpeedText"), game.IsShown("SpeedBoost"));
        (string, bool) Rate(double perSecond, bool isDoubled) =>
            (GameEntry.Table.Language.GetString(TextIds.PerSecond, Utility.Common.FormatNumber(perSecond)), isDoubled);

        Assert.Equal(Rate(speed, false), Seen());
        game.Model<AccountModel>().AddDoubleSpeedTime(3);
        game.Step();
        var before = game.Coins;
        game.Idle(TimeSpan.FromSeconds(1));
        // The rate is checked against the coins that really arrived in one second, and then
        // against twice the plain speed; both go through the same number format as the label.
        Assert.Equal(Rate(game.Coins - before, true), Seen());
        Assert.Equal(Rate(2 * speed, true), Seen());

        // One second of the three-second boost is already spent, so three more carry the game past
        // its end.
        game.Idle(TimeSpan.FromSeconds(3));
        Assert.Equal(Rate(speed, false), Seen());
    });

    [Fact]
    public void TheRefitTabSaysThatItIsClosedAndGivesThePageBack() => GameDriver.Play(game =>
    {
        game.Tap("UpgradeToggle");
        // The second tap makes sure that a refused tab can be refused again without the page or
        // the lit tab changing.
        game.Tap("RefitToggle", times: 2);

        Assert.True(game.Reads(TextIds.RefitBayClosed));
        Assert.Equal((false, true), (game.IsShown("UIRefitListBehaviour"), game.IsShown("UIUpgradeListBehaviour")));
        // Exactly one tab may be lit, and it must be the one whose page is still shown.
        Assert.Equal([game.Find("UpgradeToggle/Lit")], game.FindAll("Tabs/Lit"));
        game.Tap("MainToggle");
        Assert.Equal("Feet", game.Text("Part_00/NameText"));
    });

    [Fact]
    public void PrestigeAndTheSkillDotAppearWhenTheyAreOfUse() => GameDriver.Play(game =>
    {
        (bool, bool, string) Seen() => (game.IsShown("PrestigeBtn"), game.IsShown("SkillDotImage"), game.Text("CarProgressText"));

        game.BuildRobot(Ids.Foreman, level: 50, parts: 3);
        // Both percentages fit a total of 2,400 levels: 3 parts at 50 make 150, or 6.25%, shown as
        // 6.2%, and 4 parts at 60 make 240, or 10%.
        Assert.Equal((false, false, "6.2%"), Seen());

        game.BuildRobot(Ids.Foreman, level: 60, parts: 4);
        game.SetCoins(1e4);
        game.Step();
        Assert.Equal((true, true, "10%"), Seen());
    });

    [Fact]
    public void NoHintSpeaksOfAStepOrAButtonThatTheScreenDoesNotShow() => GameDriver.Play(game =>
    {
        game.SkipTutorial();
        // The button steps through the sizes in a circle, so tapping until the size is a hundred
        // ends wherever it began.
        while (game.Model<GameModel>().GrowLevel != EGrowLevel.Hundred)
            game.Tap("GrowLevelBtn");
        // One notice is read every 15 seconds, as many as the table has rows; the check for
        // distinct texts below then proves that none came twice.
        var hints = Enumerable.Range(0, GameEntry.Table.Information.GetCount()).Select(_ =>
        {
            game.Idle(TimeSpan.FromSeconds(15));
            Assert.Empty(game.ScreenFaults());
            return game.Text("NoticeText");
        }).ToArray();

        // The step shows x100 and no prestige button is in sight.
        Assert.False(game.IsShown("PrestigeBtn"));
        Assert.Equal(hints.Length, hints.Distinct().Count());
        Assert.All(hints.Where(hint => hint.Contains("at once", StringComparison.Ordinal)), hint => Assert.Contains("100", hint));
        // The first letter is left out of the search so that both spellings, with a capital and
        // without, are found. Such a hint must name its condition, because the button it speaks of
        // is hidden.
        Assert.All(
            hints.Where(hint => hint.Contains("restige", StringComparison.Ordinal)),
            hint => Assert.Contains("With five parts unlocked", hint));
    });

    [Fact]
    public void TheDoublingButtonGivesWayToAGiftAndStaysAwayWithoutAdverts() => GameDriver.Play(game =>
    {
        var gift = game.Model<GiftModel>().GetLimitGifts()[0];
        Assert.True(game.IsShown("VideoBtn"));

        gift.Unlock();
        game.ClosePopups();
        // The event makes the screen choose again between the two buttons, and an unlocked gift
        // wins.
        game.Send(UIEvent.RefreshDoubleAD);
        Assert.Equal((true, false), (game.IsShown("GiftBtn"), game.IsShown("VideoBtn")));

        game.Model<GiftModel>().MarkBought(gift.Id);
        game.Step();
        Assert.Equal((false, true), (game.IsShown("GiftBtn"), game.IsShown("VideoBtn")));

        // The purchase is only asked for here; it completes when the store is answered on the next
        // line.
        game.Send(UIEvent.ClickBuyInShop, ShopIds.AdvertRemoval);
        game.AnswerStore(buy: true);
        game.ClosePopups();
        game.Send(UIEvent.RefreshDoubleAD);
        Assert.False(game.IsShown("VideoBtn"));
    });

    [Fact]
    public void TheLeftColumnKeepsEveryButtonInItsPlaceWhilePrestigeAndTheGiftAppear() => GameDriver.Play(game =>
    {
        // The hand goes back to where it first found a button, as a player's does.
        Dictionary<string, Vector2> places = [];
        var (tasks, prestige, gift, doubling) = (("DayTaskBtn", UIInfo.UIDayTaskWindow),
            ("PrestigeBtn", UIInfo.UIPrestigeWindow), ("GiftBtn", UIInfo.UIGiftShowWindow), ("VideoBtn", UIInfo.UIShopWindow));

        ClickThrough(tasks, doubling);
        game.BuildRobot(Ids.Foreman, level: 60, parts: 5);
        game.ClosePopups();
        ClickThrough(prestige, tasks, doubling);
        game.Model<GiftModel>().GetLimitGifts()[0].Unlock();
        game.ClosePopups();
        // Doubling is left out of this round because the gift has taken over from its button.
        ClickThrough(gift, prestige, tasks);

        void ClickThrough(params (string Button, UIPathData Window)[] column)
        {
            foreach (var (button, window) in column)
            {
                // A button is located on its first visit only. Later rounds click the remembered
                // point, so a button that has moved makes the click open another window and fails
                // the check below.
                var place = places.TryGetValue(button, out var known) ? known : places[button] = game.Reach(button);
                game.TapAt(place);
                game.Settle();
                Assert.True(game.IsOpen(window), $"A click on {button} opened something else.");
                game.ClosePopups();
            }
        }
    });

    [Fact]
    public void AnotherStepOfTheTutorialDoesNotOpenTheFreeTimeTravel() => GameDriver.Arrive(game =>
    {
        // The button is pressed past the overlay, as it can be in the moment before that is up.
        game.Find("EngineBtn").Get<ButtonExtend>()!.OnClick();

        // The shop is the window that this button opens in the test of the ways out.
        Assert.Equal((false, true), (game.IsOpen(UIInfo.UITimeTravelWindow), game.IsOpen(UIInfo.UIShopWindow)));
    });

    [Fact]
    public void TheStageBelongsToTheRobotAndTheRestToTheInterface() => GameDriver.Play(game =>
    {
        var screen = game.Find("UIMainWindow").Rect.WorldBounds;
        // Y grows upwards, so a distance from the top is taken away from the upper edge. A null
        // hit means that nothing of the interface takes the pointer there.
        bool IsCovered(float fromTop) => HitTest.At(new Vector2(screen.Centre.X, screen.Max.Y - fromTop)) is not null;

        // The interface must begin somewhere between 1060 and 1090 below the top.
        Assert.Equal([false, false, false, true, true], new float[] { 200, 600, 1060, 1090, 1463 }.Select(IsCovered));
    });

    [Fact]
    public void TheIdleHallMakesNextToNoGarbage() => GameDriver.Play(game =>
    {
        const int Frames = 1800;
        const double Frame = 1 / 30.0;
        game.BuildRobot(Ids.Foreman, level: 120);
        // The boost outlasts both runs, which take 1800 / 30 = 60 seconds each, so its countdown
        // is part of what is measured.
        game.Model<AccountModel>().AddDoubleSpeedTime(600);
        game.ClosePopups();
        game.Tap("UpgradeToggle");
        game.Tap("MainToggle");
        // A first run, after both tabs have been visited, keeps one-time allocations such as
        // filled caches out of the count.
        game.Step(Frames, Frame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames, Frame);
        // Whole-number division rounds the average down; up to 256 bytes a frame are allowed.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 256);
    });

    [Theory]
    [InlineData("en-US")]
    [InlineData("zh-CN")]
    [InlineData("zh-TW")]
    public void TheRowsOfEveryRobotAndEveryNoticeFit(string culture)
    {
        using var player = new Player(new HeadlessOptions { Culture = culture });
        player.Play(game =>
        {
            // Large balances make for long texts in the top bar, where an overflow would show.
            game.SetCoins(888.88e15);
            game.SetDiamonds(888_888);
            foreach (var robot in GameEntry.Table.Role.Rows)
            {
                // Each robot is seen with one part at level 1 and with twelve at level 188. Faults
                // are looked for before the tab is changed and again after it.
                foreach (var (level, tab) in new[] { (1, "MainToggle"), (188, "UpgradeToggle"), (188, "CarToggle") })
                {
                    game.BuildRobot(robot.Id, level, parts: level == 1 ? 1 : 12);
                    game.Idle(TimeSpan.FromSeconds(10));
                    game.ClosePopups();
                    Assert.Empty(game.ScreenFaults());
                    game.Tap(tab);
                    Assert.Empty(game.ScreenFaults());
                }
            }
        });
    }

    /// <summary>
    /// Pins the edges of the spans: the evening lasts to 21:59:59 and is over at 22:00:00, while
    /// 06:00 is still too early and 09:00 too late for the morning greeting.
    /// </summary>
    [Theory]
    [InlineData("06:00:00", SoundDefine.Hello)]
    [InlineData("07:30:00", SoundDefine.GoodMorning)]
    [InlineData("09:00:00", SoundDefine.Hello)]
    [InlineData("21:59:59", SoundDefine.GoodEvening)]
    [InlineData("22:00:00", SoundDefine.Hello)]
    public void TheGreetingFollowsTheTimeOfDay(string time, SoundDefine greeting) =>
        Assert.Equal(greeting, UIMainWindow.GreetingAt(TimeSpan.Parse(time)));
}

/*
 * Plays the tutorial through the game driver and checks that its steps point at their targets and
 * survive kills, resizes, stray clicks and lack of coins, and that its gifts are paid once. The
 * usual path is to reach a step with PlayUpTo, which stops before the step's own tap, disturb it,
 * then let PlayTutorial finish the rest and AssertOverWithEachGiftOnce judge the result.
 * AssertPointsAt and AssertFree describe the two opposite states, a hand on its target and a game
 * left alone. Two tests near the end skip the tutorial and follow the later hint on the robot tab
 * instead.
 */
namespace Brontal.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Step ids run from 1 to this number, one for each target of the first test; the kill test
    /// goes through them in turn.
    /// </summary>
    private const int LastStep = 8;

    [Fact]
    public void AStrangerIsLedToTheFreeTimeSkipInUnderThreeMinutesAndAgainAfterAReset()
    {
        // The order is that of the steps, so step n points at entry n - 1: step 3, for example, is
        // UpgradeToggle.
        string[] targets =
            ["ProduceBtn", "UpgradeBtn", "UpgradeToggle", "UseBtn", "N2OBtn", "DiamondBtn", "EngineBtn", "FreeBtn"];
        using var player = new Player();
        player.Arrive(game =>
        {
            PlayThrough();
            game.TakeGreetings();
            game.Tap("SetBtn");
            game.Tap("ResetBtn");
            game.Tap("RightBtn");
            game.WaitForHall();
            // The second round runs in a narrower, taller window, so the placing of hand and hint
            // is checked in two shapes.
            Display.Resize(500, 1200);
            PlayThrough();

            void PlayThrough()
            {
                var start = Clock.RealTime;
                foreach (var target in targets)
                {
                    game.PlayTutorial(until: () => game.IsHeldByTutorial);
                    // A slow player is imitated here: over the eight targets these pauses ask for
                    // 24 seconds, which still have to fit in the three minutes.
                    game.Wait(seconds: 3);
                    AssertPointsAt(game, target);
                    // SetBtn serves as a probe for the rest of the screen: while a step holds the
                    // game, reaching for a button that is not its target must throw.
                    Assert.Throws<InvalidOperationException>(() => game.Reach("SetBtn"));
                    game.FollowHand();
                }

                Assert.InRange(Clock.RealTime - start, 30, 180);
                Assert.Equal(1, game.Model<SkillModel>().Get(Ids.TapSkill)?.CurrentLevel);
                AssertOverWithEachGiftOnce(game);
            }
        });
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(40)]
    public void AGameKilledAtEveryStepStillEndsItWithEachGiftOnce(int framesAfterTheTap)
    {
        using var player = new Player();
        // The same player arrives each time, so each run starts from what the killed one had
        // saved. PlayUpTo plays on until the wanted step, which works both when the last step was
        // saved as finished and when it has to be repeated.
        foreach (var step in Enumerable.Range(1, LastStep))
        {
            player.Arrive(game =>
            {
                PlayUpTo(game, step);
                // The point is read once, before the press, so that the release lands on the same
                // spot even if the hand has moved on by then.
                var finger = Fingertip(game);
                game.Point(PointerAction.Press, finger);
                // With -1 the release is left out and the game dies with the finger still down.
                // With 0 the kill follows directly on the release, and larger values let that many
                // frames pass first.
                if (framesAfterTheTap >= 0)
                    game.Point(PointerAction.Release, finger);
                game.Step(framesAfterTheTap);
                game.Kill();
            });
        }

        player.Arrive(game =>
        {
            game.PlayTutorial();
            AssertOverWithEachGiftOnce(game);
        });
    }

    [Fact]
    public void AStepWaitsWithoutHoldingTheGameWhileItsButtonIsTooDearOrOutOfSight() => GameDriver.Arrive(game =>
    {
        game.FollowHand();
        game.Tap("GrowLevelBtn");
        game.SetCoins(150);
        AssertFree(game);

        // Now the price is met, but the window that SetBtn opens hides the button, so the step
        // must go on waiting until that window is closed.
        game.Tap("SetBtn");
        game.SetCoins(1e5);
        AssertFree(game);
        game.Tap("CloseBtn");
        game.Wait(seconds: 1);
        AssertPointsAt(game, "UpgradeBtn");
        game.FollowHand();

        // The skill tab is opened with too little left for the skill: the player must be able to go back and earn it.
        game.SetCoins(0);
        game.FollowHand();
        game.Tap("MainToggle");
        // Coins may have come in since the last reset, and the step must stay out of reach for the
        // check below.
        game.SetCoins(0);
        game.Wait(seconds: 0.8);
        Assert.False(game.IsHeldByTutorial);
        game.PlayTutorial();
        AssertOverWithEachGiftOnce(game);
    });

    [Theory]
    [InlineData(2, 0, "ProduceBtn", "UITextWindow/ContentText")]
    [InlineData(3, 250, "Part_00/UpgradeBtn", "Part_00/ProgressText")]
    [InlineData(3, 0, "UpgradeToggle", nameof(UIUpgradeListBehaviour))]
    [InlineData(3, 0, "CarToggle", nameof(UICarListBehaviour))]
    public void AClickOnItsWayIsNotLostToAStepThatComesUpUnderIt(int step, double coins, string button, string witness) =>
        GameDriver.Arrive(game =>
        {
            string Seen() => Witness(game, witness);

            PlayUpTo(game, step - 1);
            game.FollowHand();
            // The starting coins must leave the step not yet due, which the check a second later
            // confirms; otherwise the press would not precede the step.
            game.SetCoins(coins);
            game.Wait(seconds: 1);
            Assert.False(game.IsHeldByTutorial);
            var before = Seen();
            // The point is taken while the button is still free, because by the release the step's
            // page may lie over it.
            var point = game.Reach(button);

            // The coins that bring the step come while the button is held down.
            game.Point(PointerAction.Press, point);
            game.SetCoins(1000);
            // These frames let the step come up between press and release, which is the situation
            // under test.
            game.Step(5);
            game.Point(PointerAction.Release, point);
            game.Step();

            Assert.NotEqual(before, Seen());
            var due = game.Model<GuideModel>().Get(step)!;
            // The click finishes the step only if it landed on the step's own target. For step 3,
            // UpgradeToggle does so, while CarToggle opens its list and leaves the step open.
            Assert.Equal(due.GetGuideTarget() == game.Find(button), due.IsFinish);
            game.PlayTutorial();
            AssertOverWithEachGiftOnce(game);
        });

    /// <param name="partLevel">The level to which the parts are raised: a raise of the first brings the skill tab's step.</param>
    /// <param name="clicks">Each a button and the witness of its click, as "button=witness".</param>
    [Theory]
    [InlineData(3, 0, "Part_00/UpgradeBtn=Part_00/ProgressText", "DayTaskBtn=UIDayTaskWindow")]
    [InlineData(3, 50, "Part_01/UpgradeBtn=Part_01/ProgressText")]
    [InlineData(4, 50, "Part_05/UseBtn=Part_05/ProduceText")]
    [InlineData(4, 0, "Part_02/UseBtn=Part_02/ProduceText")]
    public void AClickInThePauseBeforeAStepShowsActsOnWhatWasUnderThePointer(int step, int partLevel, params string[] clicks) =>
        GameDriver.Arrive(game =>
        {
            // "DayTaskBtn=UIDayTaskWindow" becomes the button DayTaskBtn, at index 0, and the
            // witness UIDayTaskWindow, at index 1, which must change once the button is tapped.
            var pairs = clicks.Select(click => click.Split('=')).ToArray();
            PlayUpTo(game, step - 1);
            if (step == 3)
            {
                game.FollowHand();
                game.SetCoins(250);
                game.Wait(seconds: 1);
                Assert.False(game.IsHeldByTutorial);
                // With partLevel 0, the rise from 250 to 379 coins is what brings the step, as no
                // part is raised in that case.
                game.SetCoins(379);
                if (partLevel > 0)
                    game.RaisePart(Ids.Feet, partLevel);
            }
            else
            {
                // The step after the skill tab's begins with the tap on the hand.
                foreach (var part in new[] { Ids.Feet, Ids.Shins, Ids.Thighs })
                    game.RaisePart(part, partLevel);
                game.SetCoins(1e6);
                game.FollowHand();
            }

            game.Step(5);
            // This is the pause itself: the step already holds the game but shows no hand. If the
            // pause were shorter than the five frames, the test would stop here instead of passing
            // without having tried anything.
            Assert.True(game.IsHeldByTutorial && !game.IsHandShown);

            foreach (var pair in pairs)
            {
                var before = Witness(game, pair[1]);
                game.HurriedTapAt(game.Reach(pair[0]));
                game.Settle();
                Assert.NotEqual(before, Witness(game, pair[1]));
            }

            // Time has passed after each click, yet the hand must still be hidden: a click in the
            // pause puts the step off.
            Assert.False(game.IsHandShown);
            game.PlayTutorial();
            AssertOverWithEachGiftOnce(game);
        });

    [Fact]
    public void AListFlungAsAStepShowsLeavesTheStepsTargetInReach() => GameDriver.Arrive(game =>
    {
        PlayUpTo(game, 1);
        game.FollowHand();
        game.SetCoins(0);
        game.Wait(seconds: 1);
        Assert.False(game.IsHeldByTutorial);

        // The player holds the part list as the coins that bring the upgrade's step come, and flings it up once the step
        // shows, past the first row, which the step's page has just brought to the top.
        var (grip, by) = (game.Find("Part_01").Rect.WorldBounds.Centre, new Vector2(0, 900));
        game.Point(PointerAction.Press, grip);
        game.SetCoins(1000);
        game.WaitUntil(() => game.IsHandShown, what: "the upgrade's step");
        for (var frame = 1; frame <= 8; frame++)
            game.Point(PointerAction.Move, grip + (by * frame / 8));
        game.Point(PointerAction.Release, grip + by);
        // The list gets time to come to rest, since a target that is still sliding could be met by
        // chance.
        game.Wait(seconds: 2);

        AssertPointsAt(game, "UpgradeBtn");
        game.FollowHand();
        Assert.True(game.Model<GuideModel>().Get(2)!.IsFinish);
    });

    [Fact]
    public void AStepThatFallsDueInTheCloseUpWaitsForTheMainScreen() => GameDriver.Arrive(game =>
    {
        PlayUpTo(game, step: 4);
        game.FollowHand();
        // The button works as a toggle: this tap enters the close-up and the later one returns to
        // the main screen. The three idle minutes give the next step ample time to fall due in
        // between.
        game.Tap("ZoomBtn");
        game.Idle(TimeSpan.FromMinutes(3));
        AssertFree(game);
        game.Tap("ZoomBtn");
        game.PlayTutorial(seconds: 10);
        AssertOverWithEachGiftOnce(game);
    });

    [Fact]
    public void OnlyAPressThatWasAcceptedFinishesAStepAndOneWithoutAHandCanBeTapped() => GameDriver.Arrive(game =>
    {
        game.FollowHand();
        var step = game.Model<GuideModel>().Get(2)!;
        // Step 2 is given another row and, below, another object, so that it waits for
        // GrowLevelBtn. Both are needed: the row names the button, and the registration hands over
        // the one to watch.
        step.InitTable(new Guide_TableLoader().With("2|1|1|0|2|2|UIMainWindow_GrowLevelBtn|3|1|0|1|0|0|1|680002")[2]!);
        var button = game.Find("GrowLevelBtn");
        step.RegisterGuideObject(button);
        game.SetCoins(100);
        game.Wait(seconds: 2);
        Assert.False(game.IsShown("UIGuideWindow/Hand"));

        // The button's guard against a double press turns the first tap away.
        button.Get<ButtonExtend>()!.OnClick();
        // FollowHand is no use here, as this row shows no hand, so the button is tapped at its
        // centre. The two taps are alike; only the second gets past the guard, so a press that
        // does nothing must not count for the step.
        game.TapAt(button.Rect.WorldBounds.Centre);
        Assert.False(step.IsFinish);
        game.TapAt(button.Rect.WorldBounds.Centre);
        Assert.True(step.IsFinish);
        AssertFree(game);
    });

    [Fact]
    public void AStepOnAWidgetLiftsAllOfItAndOneWithoutAPauseKeepsTheHint() => GameDriver.Arrive(game =>
    {
        var tab = SystemTab.Add<UISkillSystemBehaviour>(game);
        var rows = new Guide_TableLoader().With(
            "1|1|1|1|1|2|UIMainWindow_ProduceBtn|2|1|0|1|0|2|1|680001", "2|1|1|0|2|1|UIMainWindow_Tab|2|1|0|1|0|2|1|680002");
        // Rows are matched to steps by id, so each of the first two steps takes on its new row.
        foreach (var row in rows.Rows)
            game.Model<GuideModel>().Get(row.Id)!.InitTable(row);
        var step = game.Model<GuideModel>().Get(2)!;
        step.RegisterGuideObject(tab.gameObject);
        // Step 2 is opened by hand while step 1 is still unfinished, so that it is ready to follow
        // as soon as step 1 is tapped.
        step.SetIsOpen(true, isFinish: false);
        game.Wait(seconds: 1);
        // Kept from step 1, to show after the tap that hand and hint stayed up instead of
        // vanishing between the steps.
        var hint = game.Text("GuideText");

        game.FollowHand();
        Assert.Equal((true, hint), (game.IsHandShown, game.Text("GuideText")));
        game.Wait(seconds: 0.3);
        // The path leads through the widget to its toggle, so it matches only if the widget was
        // lifted whole and not just the toggle inside it.
        AssertPointsAt(game, "UISkillSystemBehaviour/SelectToggle");
        game.FollowHand();
        Assert.True(step.IsFinish && game.IsShown(nameof(UIUpgradeListBehaviour)));
    });

    [Fact]
    public void ALiftedTabLeavesItsNeighboursInPlaceAndIsFollowedWhenTheWindowChangesShape() => GameDriver.Arrive(game =>
    {
        // Measured before a step lifts the tab. The bounds are compared again while it is lifted
        // and after it is put back, so a gap that closes up behind it would show as a moved
        // neighbour.
        var before = Tabs();
        PlayUpTo(game, step: 3);
        game.Wait(seconds: 1);
        Assert.Equal(before, Tabs());

        Display.Resize(500, 1200);
        game.Wait(seconds: 1);
        AssertPointsAt(game, "UpgradeToggle");
        game.FollowHand();
        // The first bounds can only be met again in the first shape, so the window returns to it
        // before the last comparison.
        Display.Resize(540, 960);
        game.Step();
        Assert.Equal(before, Tabs());

        Rect[] Tabs() => [.. new[] { "MainToggle", "UpgradeToggle" }.Select(tab => game.Find(tab).Rect.WorldBounds)];
    });

    [Fact]
    public void TheRobotTabIsPointedOutOnceForEachRobotThatCanBeBoughtAndHoldsNothing() => GameDriver.Arrive(game =>
    {
        game.SkipTutorial(keepHints: true);
        game.TakeGreetings();
        AssertFree(game);
        Afford(2e9);
        // Unlike a tutorial step, this hint shows a hand without holding the game.
        Assert.False(game.IsHeldByTutorial);

        game.Tap("SetBtn");
        AssertFree(game);
        game.Tap("CloseBtn");
        game.WaitUntil(() => game.IsHandShown);
        game.SetCoins(0);
        game.WaitUntil(() => !game.IsHandShown, seconds: 1.5);

        Afford(2e9);
        game.FollowHand();
        Assert.True(game.IsShown(nameof(UICarListBehaviour)));
        // The coins would still buy the robot, but its hint was followed and must not come back
        // for it. The larger sum below brings the next robot within reach, and with it a new hint.
        AssertFree(game);
        game.Tap("MainToggle");
        Afford(1e12);

        // Starting over makes the first robot worth pointing out again, with the same sum that
        // brought its hint before.
        game.StartOver(EBackupType.Prestige);
        game.WaitForHall();
        game.ClosePopups();
        AssertFree(game);
        Afford(2e9);

        void Afford(double coins)
        {
            game.SetCoins(coins);
            game.Wait(seconds: 3);
            AssertPointsAt(game, "CarToggle");
        }
    });

    [Fact]
    public void AHintPutOffWhileItWaitsComesOnceAndLeavesTheNextOneFree() => GameDriver.Arrive(game =>
    {
        game.SkipTutorial(keepHints: true);
        game.TakeGreetings();
        List<string> masks = [];
        new EventSubscriptions()
            .On(UIEvent.GuideMaskStart, () => masks.Add("shown"))
            .On(UIEvent.GuideMaskEnd, () => masks.Add("hidden"))
            .Subscribe();

        // A window that opens and closes within the hint's delay puts it off and then asks for it again.
        game.SetCoins(2e9);
        // The model marks the hint as open before its delay has passed, so this wait ends early
        // enough for the window below to interrupt it.
        game.WaitUntil(() => game.Model<GuideModel>().GetGuideData() is { IsOpen: true });
        game.Tap("SetBtn");
        game.Tap("CloseBtn");
        game.Wait(seconds: 3);
        AssertPointsAt(game, "CarToggle");
        // The hint was asked for twice, yet the mask may start only once. A second "shown" here
        // would mean that the postponed request had survived beside the new one.
        Assert.Equal(["shown"], masks);
        game.SetCoins(0);
        game.Wait(seconds: 1.5);
        game.SetCoins(2e9);
        game.Wait(seconds: 3);

        AssertPointsAt(game, "CarToggle");
        Assert.Equal(["shown", "hidden", "shown"], masks);
    });

    private static void PlayUpTo(GameDriver game, int step)
    {
        // Both conditions are needed, because the model can name a step as its current one before
        // that step holds the game.
        game.PlayTutorial(until: () => game.IsHeldByTutorial && game.Model<GuideModel>().GetGuideData()?.Id == step);
        game.WaitUntil(() => game.IsHandShown);
        game.Settle();
    }

    /// <summary>What the player sees of an object: the text of its label, or only whether it is shown.</summary>
    private static string Witness(GameDriver game, string path) =>
        game.IsShown(path) ? game.Find(path).Get<Label>()?.Text ?? "shown" : "hidden";

    /// <summary>
    /// Presses aim at the position of the hand's transform, not at the centre of its picture, so
    /// this point has to lie on the target.
    /// </summary>
    private static Vector2 Fingertip(GameDriver game) => game.Find("UIGuideWindow/Hand").Transform.Position.AsVector2();

    private static void AssertPointsAt(GameDriver game, string name)
    {
        // While a step points at it, the target hangs under the guide window's Root, so the search
        // also tells that it was lifted.
        var target = game.Find($"UIGuideWindow/Root/{name}").Rect.WorldBounds;
        var hint = game.Find("UIGuideWindow/Plate").Rect.WorldBounds;
        var hand = game.Find("UIGuideWindow/Hand").Rect.WorldBounds;
        Assert.True(target.Contains(Fingertip(game)), $"The finger misses {name}.");
        Assert.False(hint.Overlaps(target) || hint.Overlaps(hand), $"The hint covers {name} or the hand.");
        Assert.All([target, hint, hand], box => Assert.True(IsOnScreen(box), $"{box} leaves the screen at {name}."));
        Assert.Empty(game.ScreenFaults());
    }

    /// <summary>
    /// The box is shrunk by one unit on each side, so that rounding at the edge does no harm: half
    /// a unit outside still passes, two units fail.
    /// </summary>
    private static bool IsOnScreen(Rect box) =>
        Display.Canvas.Contains(box.Min + Vector2.One) && Display.Canvas.Contains(box.Max - Vector2.One);

    /// <summary>
    /// Each of the 100 frames is checked, so a step that shows for a single frame fails too.
    /// Callers should expect the game to have moved on by that time.
    /// </summary>
    private static void AssertFree(GameDriver game)
    {
        for (var frame = 0; frame < 100; frame++)
        {
            game.Step();
            Assert.False(game.IsHeldByTutorial || game.IsHandShown);
        }
    }

    private static void AssertOverWithEachGiftOnce(GameDriver game)
    {
        // Running these frames first also gives a late second gift the chance to arrive before the
        // gifts are counted.
        AssertFree(game);
        Assert.True(game.Model<GuideModel>().IsFinish());
        Assert.Single(game.Model<ItemModel>().Records, item => item.Source == EItemSource.Guide);
        var oneBoost = GameEntry.Table.Define.GetInt(DefineRow.DoubleSpeedSeconds);
        // The boost must still be running, with no more left than one gift of it lasts; a second
        // gift on top would exceed that.
        Assert.InRange(game.Model<AccountModel>().GetDoubleSpeedTime(), 1, oneBoost);
        Assert.Equal(20ul, game.Diamonds);
    }
}

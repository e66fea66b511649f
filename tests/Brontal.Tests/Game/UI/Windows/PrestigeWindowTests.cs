namespace Brontal.Tests;

public sealed class PrestigeWindowTests
{
    [Fact]
    public void APrestigeNeedsItsConfirmationAndBringsTheMultiplierThatItPromised()
    {
        using var player = new Player();
        player.Play(game =>
        {
            game.BuildRobot(Ids.Foreman, level: 50, parts: 7);
            OpenPrestige(game);

            // A double click on OK ends on the way back.
            var ok = game.Reach("UIPrestigeWindow/OkBtn");
            game.TapAt(ok);
            game.TapAt(ok);
            Assert.Equal((false, ProcedureDefine.HallMain), (game.IsOpen(UIInfo.UIPrestigeWindow), game.Procedure));

            OpenPrestige(game);
            Assert.Equal("Production after prestige: 1.12×", game.Text("PreviewText"));
            game.Tap("UIPrestigeWindow/OkBtn");
            game.Tap("UIPrestigeWindow/LeftBtn");
            game.WaitForHall();
            game.Kill();
        });
        player.Play(game =>
        {
            Assert.Equal(1.12, game.Model<PrestigeModel>().GetPrestigeValueTotal(), precision: 6);
            Assert.Equal(0, game.Model<PartsModel>().Get(Ids.Feet)!.CurrentLevel);
        });
    }

    [Fact]
    public void WhatTheWindowSaysAPrestigeTakesAndRenewsIsWhatItDoes()
    {
        using var player = new Player();
        var losses = player.Play(game =>
        {
            var (spins, tasks, signIn) = (game.Model<SpinModel>(), game.Model<DayTaskModel>(), game.Model<EveryDayRewardModel>());
            game.RaisePart(Ids.Feet, 200);
            game.Send(UIEvent.ClickGetDayTaskReward, tasks.Get(Ids.OnePartTask)!);
            spins.SpendCount();
            spins.ModifyAddCount(5);
            for (var day = 0; day < 2; day++)
            {
                game.SetClock(Clock.Now.AddDays(1));
                signIn.Login();
            }

            signIn.GetTodayReward();
            game.BuildRobot(Ids.Foreman, level: 50, parts: 7);
            game.SetDiamonds(61);
            game.Model<GiftModel>().Get(ShopIds.EarlyGift)!.Unlock();
            OpenPrestige(game);
            var ledger = game.FindAll("UIPrestigeWindow/Info/Ledger/Entry")
                .Select(entry => string.Join(' ', entry.GetAllInChildren<Label>().Select(label => label.PlainText))).ToArray();
            var (gains, losses) = (ledger[0], ledger[2]);
            game.Tap("UIPrestigeWindow/OkBtn");
            var confirmed = game.Text("UIPrestigeWindow/ConfirmLosesText");
            Assert.EndsWith(confirmed, losses);
            game.Wait(seconds: 2);
            Assert.NotEqual(confirmed, game.Text("UIPrestigeWindow/ConfirmLosesText"));
            game.Tap("UIPrestigeWindow/LeftBtn");
            game.WaitForHall();

            // The sign-in begins again at its first day, whose reward the new run offers at once, and the player takes.
            game.Settle();
            Assert.True(game.IsOpen(UIInfo.UIEveryDayWindow));
            Assert.Equal((1, false), (signIn.GetToday(), signIn.Records.Single().Rewarded));
            Assert.Contains("The daily reward starts again at day 1, and can be collected again today.", losses);

            // The won spins are gone and the day's free ones are back; the collected task can be done and collected again.
            Assert.Equal(GameEntry.Table.Define.GetInt(DefineRow.FreeSpinsPerDay), spins.GetSpinCount());
            Assert.Equal(DayTaskData.Status.UnComplete, tasks.Get(Ids.OnePartTask)!.status);
            Assert.Contains("boost time and extra spins.", losses);
            Assert.Contains("The day's tasks and free spins start afresh", gains);

            // None were bought, so the free diamonds are all there is, back at a new account's; the refit tab is closed.
            var startDiamonds = GameEntry.Table.Define.GetInt(DefineRow.StartDiamonds);
            Assert.Equal((ulong)startDiamonds, game.Diamonds);
            Assert.Contains($"free diamonds (you start again with {startDiamonds})", losses);
            Assert.DoesNotContain("refit", losses, StringComparison.OrdinalIgnoreCase);

            // The offer that was running is gone, as the window said, with the time that it had left.
            Assert.False(game.Model<GiftModel>().IsShowLimitGift());
            Assert.Matches(@"The limited offer ends too, with 0\d:\d\d:\d\d left\.$", losses);
            game.TakeGreetings();
            Assert.True(signIn.Records.Single().Rewarded);
            return losses;
        });
    }

    [Fact]
    public void TheMainScreenShowsTheMultipliersAsTheWindowAddsThemUp() => GameDriver.Play(game =>
    {
        game.BuildRobot(Ids.Foreman, level: 50, parts: 7);
        game.StartOver(EBackupType.Prestige);
        game.WaitForHall();
        game.BuildRobot(Ids.Foreman, level: 50, parts: 5);
        game.Step();

        // Each figure as the screen has it, beside words of its own that say what it is.
        Assert.Equal(("Now", "1.12X"), (game.Text("Multiplier/Caption"), game.Text("PrestigeRText")));
        Assert.Equal(("This run", "1.02X"), (game.Text("PrestigeBtn/Caption"), game.Text("PrestigeText")));
        OpenPrestige(game);
        Assert.Equal(
            ("Earned in this run: 1.02×", "Production after prestige: 1.14×"),
            (game.Text("UIPrestigeWindow/DesText"), game.Text("UIPrestigeWindow/PreviewText")));
    });

    private static void OpenPrestige(GameDriver game)
    {
        game.Wait(seconds: 4);
        game.ClosePopups();
        game.Tap("PrestigeBtn");
        game.Settle();
        game.Wait(seconds: 0.3);
    }
}

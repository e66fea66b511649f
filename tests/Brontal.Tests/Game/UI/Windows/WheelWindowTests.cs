/*
 * Checks that the prize wheel stops where it should, pays what it shows and charges the right
 * price for a turn. As a prize cannot be foreseen, the tests rewrite the prize table, listen for
 * the prize's number or send the spin event themselves. They then follow the turn through the
 * slot, the purse and the MaskClick object that is shown while the wheel is busy.
 */
namespace Brontal.Tests;

public sealed class WheelWindowTests
{
    [Fact]
    public void FreeAdvertAndDiamondSpinsEachStopOnTheirPrizeAndPayIt()
    {
        using var player = new Player();
        var diamonds = player.Play(game =>
        {
            game.SetDiamonds(10);
            game.Tap("SpinBtn");
            game.Settle();
            Assert.Equal(("3 spins left", "1 min"), (game.Text("OpenBtn/TimeText"), game.Text("Slot_01/NumText")));

            // Row n pays n diamonds, so that the purse tells which prizes were paid.
            var prizes = game.Listen<int>(UIEvent.PlaySpin);
            foreach (var row in GameEntry.Table.Turntable.Rows)
                GameEntry.Table.Turntable.GetReward(row.Id)!.Init(ItemIds.Diamond, (ulong)row.Id);

            // Three free spins, started from two different buttons, come first, then one for an
            // advert and one for diamonds. The purse ends at exactly the sum of the prizes, so the
            // ten diamonds it began with were the price of the last spin.
            foreach (var button in new[] { "OpenBtn", "CenterImageBtn", "OpenBtn", "LeftBtn", "RightBtn" })
            {
                game.Tap($"UISpinWindow/{button}");
                if (button == "LeftBtn")
                    game.WatchAdvert();
                Assert.Throws<InvalidOperationException>(() => game.Tap("UISpinWindow/CloseBtn"));

                game.WaitUntil(() => game.IsShown("UIGetItemWindow"));
                // Prizes count from 1 and slots from 00, so prize 16 belongs to Slot_15.
                var slot = game.Find($"Slot_{prizes[^1] - 1:00}");
                Assert.Same(slot, game.Find("UISpinWindow/Selected").Parent);
                Assert.InRange(Vector3.Distance(slot.Transform.Position, game.Find("Center/Beam").Transform.Position), 0, 50);
                game.Tap("UIGetItemWindow/OkBtn");
            }

            Assert.Equal((5, (ulong)prizes.Sum()), (prizes.Count, game.Diamonds));
            return game.Diamonds;
        });

        player.Play(game => Assert.Equal((diamonds, 0), (game.Diamonds, game.Model<SpinModel>().GetSpinCount())));
    }

    [Fact]
    public void TheWheelTurnsOnceAtATimeOnScheduleAndToTheEndEvenWhenItsWindowCloses() => GameDriver.Play(game =>
    {
        var stops = 0;
        new EventSubscriptions().On(EventID.GetSpinReward, () => stops++).Subscribe();
        game.Tap("SpinBtn");
        game.Settle();
        // The second request arrives while the first is turning and must be dropped, so one stop
        // is expected from two events.
        game.Send(UIEvent.PlaySpin, 16, times: 2);
        game.ClosePopups();

        // The longest spin takes 5.585 s, also at a frame rate that divides none of its steps.
        game.Wait(seconds: 5.4, frameSeconds: 0.045);
        Assert.Equal(0, stops);
        game.Wait(seconds: 0.35, frameSeconds: 0.045);
        Assert.Equal(1, stops);
        // Six seconds would be enough for another full spin, had the second request been queued.
        game.Wait(seconds: 6);
        Assert.Equal(1, stops);
    });

    [Fact]
    public void APrizeWithoutASlotIsLoggedAndPaidWithoutATurn() => GameDriver.Play(game =>
    {
        // Prize 17 lies past the last slot, and its row pays seven diamonds.
        GameEntry.Table.Turntable.With("17|2*7|1000000000|Common.Diamond");
        game.SetDiamonds(0);
        game.Tap("SpinBtn");
        game.Tap("OpenBtn");
        game.ExpectError("The wheel has no slot for prize 17.");
        Assert.Equal((7ul, false), (game.Diamonds, game.IsShown("MaskClick")));
    });

    [Fact]
    public void WithoutAdvertsTheHubChargesDiamondsOnceTheFreeSpinsAreGone() => GameDriver.Play(game =>
    {
        game.Model<ShopModel>().Buy(1, ShopIds.AdvertRemoval, out _);
        for (var i = 0; i < 3; i++)
            game.Model<SpinModel>().SpendCount();
        game.SetDiamonds(10);
        game.Tap("SpinBtn");
        game.Tap("CenterImageBtn");
        // Single fails on a second active button as well, so neither the free nor the advert
        // button may remain.
        Assert.Equal("DiamondBtn", game.Find("Payments").Children.Single(button => button.Active).Name);
        // The ten diamonds are already gone while the mask is up: the charge falls at the start of
        // the turn, not at its stop.
        Assert.Equal((0ul, true), (game.Diamonds, game.IsShown("MaskClick")));
    });
}

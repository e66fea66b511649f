/*
 * Checks the double speed window in a running game: what a boost adds, what it costs, when it is
 * refused and what the tutorial gives for nothing. The tests compare the account's remaining time
 * and diamonds with the window's bars and price. One test plays twice with the same Player, so the
 * second run sees what the first one saved.
 */
namespace Brontal.Tests;

public sealed class BoostWindowTests
{
    /// <summary>
    /// What one boost adds, and what one of the five bars holds.
    /// </summary>
    private const int Period = 600;

    [Fact]
    public void BoostsAreBoughtForDiamondsOrAnAdvertUntilTheTankIsFullAndAreSaved()
    {
        using var player = new Player();
        player.Play(game =>
        {
            game.SetDiamonds(100);
            game.Tap("N2OBtn");
            game.Wait(seconds: 0.3);
            Assert.Equal("00:00:00", game.Text("UIDoubleWindow/TimeText"));
            game.Give(ItemIds.DoubleSpeed, Period * 5 / 2);
            game.Step();
            Assert.Equal([1, 1, 0.5, 0, 0], Enumerable.Range(1, 5).Select(bar => Fullness(game, bar)));

            game.Tap("UIDoubleWindow/VideoBtn");
            game.Settle();
            game.WatchAdvert();
            // The gift of 1500 fills 2.5 bars and the advert makes it 3.5. The first press costs 4
            // diamonds and reaches 4.5; the second would pass 5, so it is refused without charge,
            // leaving 96.
            for (var press = 0; press < 2; press++)
            {
                game.Tap("UIDoubleWindow/DiamondBtn");
                game.Wait(seconds: 0.3);
            }

            Assert.True(game.Reads(TextIds.LogicErrorBase + (int)LogicError.DoubleSpeedTimeFull));
            game.Kill();
        });
        player.Play(game =>
        {
            Assert.Equal(96ul, game.Diamonds);
            Assert.InRange(game.Model<AccountModel>().GetDoubleSpeedTime(), 4 * Period, Period * 9 / 2);
        });
    }

    [Fact]
    public void ABoostIsNotFreeInTheMomentAfterOpening() => GameDriver.Play(game =>
    {
        game.SetDiamonds(10);
        GameEntry.UI.OpenWindow(UIInfo.UIDoubleWindow, callback: () => PressDiamond(game));
        game.Settle();
        game.Step();
        Assert.Equal(6ul, game.Diamonds);
    });

    [Fact]
    public void TheTutorialGivesOneBoostHoweverOftenItsButtonIsPressed() => GameDriver.Arrive(game =>
    {
        var steps = game.Model<GuideModel>().GetAll().ToList();
        var gift = steps.Single(step => step.GetUIName() == nameof(UIDoubleWindow));
        // Finishing the earlier steps makes the gift the tutorial's current step, which sets the
        // price to "Free".
        foreach (var step in steps.Where(step => step.Id < gift.Id))
            step.SetIsOpen(true, isFinish: true);
        GameEntry.UI.OpenWindow(UIInfo.UIDoubleWindow);
        game.Settle();
        game.Step(2);
        Assert.Equal("Free", game.Text("UIDoubleWindow/DiamondText"));

        var diamonds = game.Diamonds;
        PressDiamond(game);
        PressDiamond(game);
        gift.FinishGuide();
        game.Step(3);
        // Two presses add one Period only, and the lower bound allows for time running off during
        // the steps.
        Assert.InRange(game.Model<AccountModel>().GetDoubleSpeedTime(), Period - 1, Period);
        Assert.Equal((diamonds, "4"), (game.Diamonds, game.Text("UIDoubleWindow/DiamondText")));
    });

    private static double Fullness(GameDriver game, int bar) => Math.Round(game.Find($"Bar{bar}").Get<Slider>()!.Value, 1);

    /// <summary>
    /// Calls the window logic's OnClick directly instead of tapping, so a press can land inside the
    /// opening callback, or twice with no frame between.
    /// </summary>
    private static void PressDiamond(GameDriver game) =>
        game.Find("UIDoubleWindow").Get<CanvasWindow>()!.UIModuleInstance!.OnClick(game.Find("UIDoubleWindow/DiamondBtn"));
}

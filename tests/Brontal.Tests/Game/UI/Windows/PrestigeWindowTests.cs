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

    private static void OpenPrestige(GameDriver game)
    {
        game.Wait(seconds: 4);
        game.ClosePopups();
        game.Tap("PrestigeBtn");
        game.Settle();
        game.Wait(seconds: 0.3);
    }
}

/*
 * Checks that starting over, by prestige or by reset, swaps the whole game at once and ends the
 * work of the old run. The first test copies the save files while the change is under way and lets
 * a new player load each copy. The second repeats prestiges and compares what stays alive, and the
 * third fires the clearing event at two controls in a DataRig. Describe turns a game into one line
 * of text, so that whole states compare as strings.
 */
namespace Brontal.Tests;

public sealed class StartOverTests
{
    [Theory]
    [InlineData(EBackupType.Prestige, "levels 0, diamonds 60, tap 5, prestige 117%, tutorial done True")]
    [InlineData(EBackupType.Reset, "levels 0, diamonds 60, tap 5, prestige 100%, tutorial done False")]
    public void AKillAtAnyFrameLeavesTheOldGameOrTheNewOne(EBackupType type, string newGame)
    {
        const string OldGame = "levels 400, diamonds 120, tap 5, prestige 100%, tutorial done True";
        using var player = new Player();
        var saves = player.Play(game =>
        {
            // Eight parts at level 50 make the 400 levels. The diamonds come to 200 + 40, less 120
            // for the tap multiplier, which leaves 120.
            game.BuildRobot(Ids.Foreman, level: 50, parts: 8);
            game.SetDiamonds(200);
            game.Model<AccountModel>().AddDiamondFromShopProduce(40);
            game.Send(UIEvent.ClickBuyInShop, ShopIds.TapMultiplier);
            game.Tap("UIDialogOkAndCancelWindow/RightBtn");
            Assert.Equal(OldGame, Describe(game));

            // Between frames, the files are what a kill would leave.
            List<Dictionary<string, byte[]>> seen = [];
            game.StartOver(type);
            game.WaitUntil(() =>
            {
                var files = Directory.GetFiles(App.DataFolder, "save.db*")
                    .ToDictionary(path => new FileInfo(path).Name, File.ReadAllBytes);
                // A snapshot is kept only when a file differs from its namesake in the last one.
                // The count is tested first because seen[^1] throws on an empty list.
                if (seen.Count == 0 || files.Any(file => !file.Value.SequenceEqual(seen[^1].GetValueOrDefault(file.Key))))
                    seen.Add(files);
                return game.IsInHall;
            });
            Assert.Equal(newGame, Describe(game));
            return seen;
        });

        var outcomes = saves.Select(files =>
        {
            using var survivor = new Player(player.Options);
            foreach (var (name, bytes) in files)
                File.WriteAllBytes(survivor.Folder[name], bytes);
            return survivor.Arrive(Describe);
        });
        // Distinct keeps the order of first appearance, so the earliest snapshot must load as the
        // old game and the new one must follow. A mixed state would add a third entry.
        Assert.Equal([OldGame, newGame], outcomes.Distinct().ToList());
    }

    [Fact]
    public void PrestigesAddUpAndLeaveNothingOfTheOldRunsRunning() => GameDriver.Play(game =>
    {
        EventKey[] busy = [EventID.PlayAdvertFinish, UIEvent.RefreshPartLevel, UIEvent.RefreshCoinProduce, EventID.AddItem];
        var footprints = Enumerable.Range(0, 3).Select(_ =>
        {
            game.BuildRobot(Ids.Foreman, level: 50, parts: 8);
            game.StartOver(EBackupType.Prestige);
            game.WaitForHall();
            game.TakeGreetings();
            // A handler left subscribed by an earlier run would raise its count, and the three
            // texts would differ.
            return $"{Stage.Roots.Count()} roots, handlers {string.Join(' ', busy.Select(GameEntry.Event.Count))}";
        });
        Assert.Single(footprints.Distinct().ToList());
        Assert.Equal(ProcedureDefine.HallMain, game.Procedure);

        game.RaisePart(Ids.Feet, 49);
        game.Step(seconds: 1);
        game.SetCoins(0);
        game.Step(seconds: 1);
        // Each prestige adds about 17%, so three give about 150%, and 50 coins a second become 75.
        // Multiplied together they would give about 160% and 80 coins.
        Assert.Equal(75, game.Coins);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClearingOnRequestStopsTheProductionAndDeletesTheSave(bool hasPayload) => DataRig.Play(game =>
    {
        game.Control<CoinProduceControl>().Enter();
        game.Control<ClearGameDataControl>().Enter();
        var ticks = game.Listen(UIEvent.OnlineTotalTime);
        game.Wait(seconds: 1.5);

        // Any payload will do; a request without one is malformed, and must not wipe the game.
        if (hasPayload)
            GameEntry.Event.Fire(game, EventID.ClearGameData, "any");
        else
            GameEntry.Event.Fire(game, EventID.ClearGameData);
        game.Wait(seconds: 3);

        // Ticks come once a second: one by 1.5 seconds, and four by 4.5 seconds if production goes
        // on.
        Assert.Equal(hasPayload ? 1 : 4, ticks.Count);
        var saved = Prefs.Keys.Where(key => key.StartsWith("Brontal.ModuleData.", StringComparison.Ordinal));
        Assert.Equal(hasPayload, !saved.Any());
        if (!hasPayload)
            game.ExpectError("ClearGameData 事件参数为空");
    });

    private static string Describe(GameDriver game) => string.Join(
        ", ",
        $"levels {game.Model<PartsModel>().GetTotalLevel()}",
        $"diamonds {game.Diamonds}",
        $"tap {game.Model<GameModel>().ClickCoinProduce}",
        $"prestige {game.Model<PrestigeModel>().GetPrestigeValueTotal() * 100:0}%",
        $"tutorial done {game.Model<GuideModel>().IsFinish()}");
}

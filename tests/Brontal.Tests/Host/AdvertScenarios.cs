/*
 * Plays the free-advert, interstitial, sharing and rating flows in a whole running game. Clicks go
 * in through GameDriver as shop events or button taps, game time is moved on by hand, and results
 * are read from the screen, the diamond count, the shell and the analytics journal. Reports turns
 * journal lines into short strings of event type and advert source, so a test can compare the
 * events in the order they were written.
 */
namespace Brontal.Tests;

public sealed class AdvertScenarios
{
    [Fact]
    public void AnAdvertPaysAfterFiveSecondsAndNotWhenItIsAbandoned() => GameDriver.Play(game =>
    {
        game.SetDiamonds(0);
        game.Send(UIEvent.ClickBuyInShop, ShopIds.FreeDiamonds);
        // Half a second of the five is left here, and the countdown shows it as 1, so it rounds
        // up.
        game.Wait(seconds: 4.5);
        var firstTip = game.Text("RewardedAdvert/Tip");
        Assert.Equal("1", game.Text("RewardedAdvert/Countdown"));
        game.Tap("RewardedAdvert/SkipBtn");
        // Six more seconds reach well past the moment the skipped advert would have paid, so a
        // late payment would show.
        game.Wait(seconds: 6);
        Assert.Equal((0ul, false), (game.Diamonds, game.IsOpen(UIInfo.UILoadingWindow)));

        game.Send(UIEvent.ClickBuyInShop, ShopIds.FreeDiamonds);
        // The six seconds under pause must not count: if they did, the diamonds would be there
        // before the 4.5 seconds below are over.
        App.Pause(true);
        game.Wait(seconds: 6);
        App.Pause(false);
        // This second request comes while the first advert is still up. It must neither restart
        // nor replace it: the diamonds still arrive after 4.5 + 1 seconds, and the journal gets no
        // event for time travel.
        game.Send(UIEvent.ClickBuyInShop, ShopIds.FreeTimeTravel);
        game.Wait(seconds: 4.5);
        Assert.NotEqual(firstTip, game.Text("RewardedAdvert/Tip"));
        Assert.Equal(0ul, game.Diamonds);
        game.Wait(seconds: 1);

        Assert.Equal((8ul, false, false), (game.Diamonds, game.IsShown("RewardedAdvert"), game.IsOpen(UIInfo.UILoadingWindow)));
        // Two adverts began, which gives two events of type 3, and only the one watched to its end
        // adds a type 6.
        Assert.Equal(["3 商店免费钻石", "3 商店免费钻石", "6 商店免费钻石"], Reports("adFrom"));
    });

    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"switches":{"chapingad_open":1,"chapingad_day1":30}}""", true)]
    public void InterstitialsComeOnlyWhenTheyAreSwitchedOn(string settings, bool come)
    {
        using var player = new Player();
        // The settings have to lie in the player's folder before the game starts.
        File.WriteAllText(player.Folder["host.json"], settings);
        player.Play(game =>
        {
            if (!come)
            {
                game.Idle(TimeSpan.FromHours(1));
                // This looks for a whole element, not a part of one: an event of type 8 without an
                // advert source is reported as exactly "8 ".
                Assert.DoesNotContain("8 ", Reports("eventType"));
                return;
            }

            // The settings say 30, so a limit of 31 seconds leaves one to spare; the same limit
            // holds again after a skip.
            game.WaitUntil(() => game.IsShown("InterstitialAdvert"), seconds: 31);
            game.Wait(seconds: 1);
            game.Tap("InterstitialAdvert/SkipBtn");
            Assert.False(game.IsShown("InterstitialAdvert"));
            game.WaitUntil(() => game.IsShown("InterstitialAdvert"), seconds: 31);
            // Nobody taps this time, so the advert has to close by itself.
            game.WaitUntil(() => !game.IsShown("InterstitialAdvert"), seconds: 5.1);
        });
    }

    [Theory]
    [InlineData(LanguageType.English, "Copied to the clipboard")]
    [InlineData(LanguageType.ChineseTraditional, "已複製到剪貼簿")]
    public void SharingCopiesTheTextAndSaysSoInTheGamesLanguage(LanguageType language, string notice) => GameDriver.Play(game =>
    {
        GameEntry.Localization.SetLanguageType(language);

        Assert.True(PlainTextShare.Send("A subject", "Come and build", "Share"));

        game.Step();
        Assert.Equal(("Come and build", notice), (game.Shell.Clipboard, game.Text("HostNotice/Message")));
        game.Wait(seconds: 3);
        Assert.False(game.IsShown("HostNotice"));
    });

    [Fact]
    public void TheRatingPromptLeadsToTheStorePageAndTheSnapshotsListWhatIsOwned() => GameDriver.Play(game =>
    {
        game.RaisePart(1001, 3);
        Assert.Equal("[]", HumanLogger.QueryFinishRole());
        Assert.StartsWith("""[{"Id":1,"Parts":[{"Id":1001,"CurrentLevel":3},{"Id":1002,""", HumanLogger.QueryUnFinishRole());
        Assert.StartsWith("""[{"Id":100001,"RoleId":0,"CurrentLevel":0},""", HumanLogger.QueryAllSkill());

        PlatformManager.GetInstance().GetSDK()?.SDKComment();
        game.Wait(seconds: 0.5);
        game.Tap("RightBtn");
        Assert.Equal(["https://example.com/brontal/rate"], game.Shell.Links);
    });

    /// <summary>The type of each analytics event in the journal that has the key, and its advert source.</summary>
    private static string[] Reports(string key) =>
    [
        .. from line in File.ReadLines(Path.Combine(App.DataFolder, "journal.jsonl"))
           let report = new PlatformReply(new PlatformReply(line)["event"])
           where report[key] != ""
           select $"{report["eventType"]} {report["adFrom"]}",
    ];
}

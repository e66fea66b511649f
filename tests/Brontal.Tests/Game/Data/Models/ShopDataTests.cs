/*
 * Checks the shop and gift models by playing short games through DataRig and moving their clock by
 * hand. Purchases use up limits that a second play of the same folder must still see,
 * interstitials are counted as events while game time passes, and a limited gift is followed from
 * its unlocking to its expiry.
 */
namespace Brontal.Tests;

public sealed class ShopDataTests
{
    [Fact]
    public void DailyLimitsEndAtMidnightAndLifetimeOnesNever()
    {
        using var folder = new TempFolder();
        DataRig.Play(folder.Path, game =>
        {
            var shop = game.Model<ShopModel>();
            shop.Buy(1, ShopIds.TapMultiplier, out _);
            // Three purchases use up the day's limit: HasBuyTimes holds before each of them, and
            // the second play finds it false.
            for (var i = 0; i < 3; i++)
            {
                Assert.True(shop.HasBuyTimes(ShopIds.FreeTimeTravel));
                shop.Buy(1, ShopIds.FreeTimeTravel, out _);
            }
        });
        DataRig.Play(folder.Path, game =>
        {
            var shop = game.Model<ShopModel>();
            Assert.Equal((false, false), (shop.HasBuyTimes(ShopIds.FreeTimeTravel), shop.HasBuyTimes(ShopIds.TapMultiplier)));
            // Moves to exactly the midnight after DataRig.Morning, however much of that day has
            // already passed.
            game.Time.Advance(DataRig.Morning.Date.AddDays(1) - Clock.Now);
            Assert.Equal((true, false), (shop.HasBuyTimes(ShopIds.FreeTimeTravel), shop.HasBuyTimes(ShopIds.TapMultiplier)));
        });
    }

    [Fact]
    public void InterstitialsAreOneChainThatEndsWhenAdvertsAreRemoved() => DataRig.Play(game =>
    {
        var heard = game.Listen(EventID.PlayInterstitialAd);
        var interval = GameEntry.Table.Define.GetInt(DefineRow.InterstitialSecondsFirstDay);
        game.StartOver(EBackupType.Prestige);
        // Two and a half intervals hold two full ones. A second timer begun by StartOver would
        // push the count above two.
        game.Wait(seconds: interval * 2.5, frameSeconds: 30);
        Assert.Equal(2, heard.Count);

        game.Model<ShopModel>().Buy(1, ShopIds.AdvertRemoval, out _);
        game.Wait(seconds: interval * 2, frameSeconds: 30);
        Assert.Equal((2, false), (heard.Count, game.Model<ShopModel>().IsCanPlayAdvert()));
    });

    /// <summary>
    /// An interval of 600 fits six times into the 3700 seconds played: the sixth ends at 3600, a
    /// seventh would end at 4200. With 0 or -1 the game keeps an interval of its own, which fits
    /// twice, and a closed switch silences the adverts whatever the seconds say.
    /// </summary>
    [Theory]
    [InlineData(1, 600, 6)]
    [InlineData(1, 0, 2)]
    [InlineData(1, -1, 2)]
    [InlineData(0, 600, 0)]
    public void ARemoteIntervalCountsOnlyAboveZero(int open, int seconds, int inAnHour) => Fresh.Run(() =>
    {
        using var game = new DataRig();
        new ScriptedHost { Switches = { ["chapingad_open"] = open, ["chapingad_day1"] = seconds } }.Launch();
        var heard = game.Listen(EventID.PlayInterstitialAd);
        game.Login();

        game.Wait(seconds: 3700, frameSeconds: 10);
        Assert.Equal(inAnHour, heard.Count);
    });

    [Fact]
    public void OnlyLifetimeRowsThatTheSaveLacksAreRestored() => DataRig.Play(game =>
    {
        var store = Assert.IsType<GoogleSDK>(new ScriptedHost().Launch().GetSDK());
        foreach (var (order, product) in new[] { "10003", "diamonds", "", "0", "99", "10004", "10020", "10018", "10003" }.Index())
            store.purchaseHistoryDict[$"{order}"] = product;
        game.Model<ShopModel>().Buy(1, 10018, out _);

        // 10003 stands twice in the history but is listed once, and 10018 drops out because it was
        // just bought.
        Assert.Equal([10003], game.Model<ShopModel>().GetIdsCanRestore());
    });

    [Fact]
    public void AGiftExpiresAfterItsLastSecondButAPaymentUnderWayStillBuysIt() => DataRig.Play(game =>
    {
        var gifts = game.Model<GiftModel>();
        var gift = gifts.GetLimitGifts()[0];
        Assert.Equal((ShopIds.EarlyGift, 1009, false), (gift.Id, gift.PartId, gifts.MarkBought(gift.Id)));

        // Of the other kind, so that no window opens.
        gift.SetGiftType(EGiftType.EveryDay);
        gift.Unlock();
        gift.SetGiftType(EGiftType.LimitTime);
        // A clock set back before the opening must not lengthen the offer: the time left stays at
        // the full two hours, 7200 seconds.
        game.Time.SetLocalTime(gift.OpenTime.AddDays(-42));
        Assert.Equal("02:00:00", gift.GetTimeLimitStr());
        // Half a second is left of the 7200, and the readout rounds it up to one.
        game.Time.SetLocalTime(gift.OpenTime.AddSeconds(7199.5));
        Assert.Equal("00:00:01", gift.GetTimeLimitStr());
        game.Time.Advance(TimeSpan.FromSeconds(0.5));
        Assert.Equal(("0", true), (gift.GetTimeLimitStr(), gifts.IsShowLimitGift()));

        game.Wait(seconds: 1);
        gift.Finish();
        Assert.Equal(EGiftStatus.OutTime, gift.GiftStatus);
        // The tuple is evaluated from left to right: the first MarkBought turns OutTime into
        // Finish, so the second finds nothing left to buy.
        Assert.Equal((true, EGiftStatus.Finish, false), (gifts.MarkBought(gift.Id), gift.GiftStatus, gifts.MarkBought(gift.Id)));
    });
}

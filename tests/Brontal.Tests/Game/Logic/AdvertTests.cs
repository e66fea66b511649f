/*
 * Drives a running game through adverts and checks what gets paid. One test skips an advert and
 * watches another; the other buys advert removal, after which requests pay at once. Requests go in
 * as events and results are read from the models, while the UI's loading count shows whether
 * anything still holds the overlay.
 */
namespace Brontal.Tests;

public sealed class AdvertTests
{
    [Fact]
    public void AnAdvertPaysItsRequesterOnlyWhenWatchedEvenIfItsWindowHasClosed() => GameDriver.Play(game =>
    {
        var boost = GameEntry.Control.GetControl<DoubleSpeedControl>();
        boost.Enter();
        game.Send(UIEvent.ClickDoubleSpeedVideo);
        game.SkipAdvert();
        Assert.Equal((false, 0), (game.Model<AccountModel>().IsDoubleSpeed(), GameEntry.UI.LoadingCount));

        // Something else holds the overlay too, and must keep it.
        GameEntry.UI.OpenLoading();
        game.Send(UIEvent.ClickDoubleSpeedVideo, 0, times: 2);
        Assert.False(game.Reads(TextIds.AdvertNotReady));
        // Leaving the control before the advert ends must not lose the payment.
        boost.Exit();
        game.WatchAdvert();

        var period = GameEntry.Table.Define.GetInt(DefineRow.DoubleSpeedSeconds);
        Assert.InRange(game.Model<AccountModel>().GetDoubleSpeedTime(), period - 1, period);
        // The one left is the overlay opened above; the advert gave back its own.
        Assert.Equal(1, GameEntry.UI.LoadingCount);
        Assert.Equal(0, game.Model<SpinModel>().GetRewardId());
        Assert.Equal(1, game.Model<DayTaskModel>().Get(Ids.OneAdvertTask)!.progress);
    });

    [Fact]
    public void WithAdvertsRemovedEveryRequesterIsPaidAtOnceWithinItsLimits() => GameDriver.Play(game =>
    {
        game.Send(UIEvent.ClickBuyInShop, ShopIds.AdvertRemoval);
        game.AnswerStore(buy: true);

        // Five a day, of which three pay double.
        game.SetDiamonds(0);
        game.Send(UIEvent.ClickBuyInShop, ShopIds.FreeDiamonds, times: 7);
        // At 4 diamonds a claim, three doubled and two plain ones make 3 * 8 + 2 * 4 = 32, and the
        // last two of the seven requests add nothing.
        Assert.Equal(32ul, game.Diamonds);
        game.PassMidnight();
        game.Send(UIEvent.ClickBuyInShop, ShopIds.FreeDiamonds);
        Assert.Equal(40ul, game.Diamonds);

        // Only the third level is an advert's.
        var skill = game.Model<SkillModel>().Get(Ids.OfflineRateSkill)!;
        skill.AddLevel(2);
        game.Send(UIEvent.ClickSkillButton, skill.Id, times: 2);
        Assert.Equal((3, 32.5f), (skill.CurrentLevel, game.Model<OffLineModel>().GetMax_OffLineRate()));

        game.Send(EventID.BuyRefitPart, Ids.AdvertRefit, times: 4);
        Assert.Equal(3, game.Model<RefitModel>().Get(Ids.AdvertRefit)!.Current);
        game.Send(EventID.Spin, (int)SpinPayment.Advert);
        Assert.NotEqual(0, game.Model<SpinModel>().GetRewardId());
        Assert.Equal(0, GameEntry.UI.LoadingCount);
    });
}

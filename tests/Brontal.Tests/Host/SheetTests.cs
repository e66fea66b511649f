/*
 * Checks the host's own sheets inside the running game: that their texts fit in three languages,
 * and that their buttons sound like the game's. The first test fills sheets directly through a
 * SheetPresenter, while the second opens them through the shop.
 */
using Brontal.Host;

namespace Brontal.Tests;

public sealed class SheetTests
{
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.ChineseSimplified)]
    [InlineData(LanguageType.ChineseTraditional)]
    public void EveryProductAndTipFitsItsSheet(LanguageType language) => GameDriver.Play(game =>
    {
        GameEntry.Localization.SetLanguageType(language);
        game.Send(BaseEvent.Language);
        var sheets = new SheetPresenter();
        var content = HostContent.Shipped;
        // Shows one sheet, fills it and gives the layout 0.2 seconds before looking for faults.
        // Only faults that name this sheet count, and it is destroyed at the end so that it does
        // not lie under the next one.
        void Inspect<T>(string key, Action<T> fill)
            where T : Sheet
        {
            var sheet = Assert.IsType<T>(sheets.Show<T>(key, _ => { }));
            fill(sheet);
            game.Wait(seconds: 0.2);
            Assert.DoesNotContain(game.ScreenFaults(), fault => fault.Contains(sheet.Object.Name));
            sheet.Object.Destroy();
        }

        foreach (var product in content.Products.Values)
            Inspect<PaymentSheet>(PaymentSheet.Key, sheet => sheet.Offer(product));
        foreach (var tip in content.Tips)
            Inspect<AdvertCard>(AdvertCard.RewardedKey, card => card.Play(tip));
    });

    [Theory]
    [InlineData(ShopIds.AdvertRemoval, "PaymentSheet/BuyBtn")]
    [InlineData(ShopIds.FreeDiamonds, "RewardedAdvert/SkipBtn")]
    public void AButtonOfASheetClicksLikeTheGamesOwn(int offer, string button) => GameDriver.Play(game =>
    {
        game.Send(UIEvent.ClickBuyInShop, offer);
        game.Wait(seconds: 1);

        game.Tap(button);

        // Exactly one click sound may play: none means the button is silent, two that it sounds
        // twice.
        Assert.Single(GameEntry.Sound.Sounds, sound => sound.AssetPath.Contains(nameof(SoundDefine.ButtonClick)));
    });
}

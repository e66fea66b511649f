/*
 * Each shoot starts one game and uses it for all the languages: it switches the language, opens
 * the host's view, waits, takes the picture and taps the view away before the next round. The
 * pictures carry the shoot's name and the language, as in HostAdvert.English.png.
 */
namespace Brontal.Lab;

/// <summary>The host's payment sheet, advert cards and notice, in each of the game's languages.</summary>
internal sealed class HostSheet : ISheet
{
    private const int Bundle = 10002;

    public IEnumerable<Shoot> Shoots =>
    [
        Shots("HostPayment", game => game.Send(UIEvent.ClickBuyInShop, Bundle), "CancelBtn"),
        Shots("HostAdvert", game => game.Send(UIEvent.ClickBuyInShop, ShopIds.FreeDiamonds), "SkipBtn"),
        Shots("HostInterstitial", game => game.Send(EventID.PlayInterstitialAd), "SkipBtn"),
        Shots("HostNotice", _ => PlainTextShare.Send("", App.Name, ""), null),
    ];

    private static Shoot Shots(string name, Action<GameDriver> open, string? wayOut) => new(name, studio =>
    {
        using var game = new GameDriver();
        game.WaitForQuietHall();
        foreach (var language in WindowShoot.Languages)
        {
            GameEntry.Localization.SetLanguageType(language);
            // Sent after the switch, so that whatever answers it already finds the new language.
            game.Send(BaseEvent.Language);
            open(game);
            game.Wait(seconds: 2.2);
            studio.Snap($"{language}");
            // The notice passes null and is not tapped away; only Settle stands between it and the
            // next language.
            if (wayOut is not null)
                game.Tap(wayOut);
            game.Settle();

            // The game logs a cancelled payment as an error.
            game.TakeErrors();
        }
    });
}

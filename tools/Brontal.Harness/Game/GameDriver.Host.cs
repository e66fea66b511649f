namespace Brontal.Harness;

// The player's side of the host's sheets.
public sealed partial class GameDriver
{
    /// <summary>Buys or cancels on the store's payment sheet.</summary>
    public void AnswerStore(bool buy)
    {
        // The sheet ignores a press in its first moments.
        Wait(seconds: 0.5);
        this.Tap(buy ? "PaymentSheet/BuyBtn" : "PaymentSheet/CancelBtn");
        Settle();
    }

    /// <summary>Sits through the advert that is showing.</summary>
    public void WatchAdvert()
    {
        var card = this.Find("RewardedAdvert");
        WaitUntil(() => card.IsDestroyed);
        Settle();
    }

    public void SkipAdvert()
    {
        this.Tap("RewardedAdvert/SkipBtn");
        Settle();
    }
}

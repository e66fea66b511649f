namespace VodoRizi.Runtime;

/// <summary>What follows a purchase that the coins do not cover, whether a rule or a greyed button turns it down.</summary>
public static class CoinShortage
{
    /// <summary>Makes the main screen flash its purse, and says why in a toast.</summary>
    public static void Report(object sender)
    {
        GameEntry.Event.Fire(sender, UIEvent.CoinNotEnoughEvent);
        GameEntry.Event.Fire(sender, UIEvent.LogicError, LogicError.CoinNotEnough);
    }
}

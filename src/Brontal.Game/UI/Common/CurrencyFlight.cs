namespace VodoRizi.Runtime.UI;

/// <summary>Asks the main screen to fly granted coins or diamonds into its counters.</summary>
public static class CurrencyFlight
{
    /// <summary>The count that gives the largest burst of coins.</summary>
    public const int FullBurst = 10000;

    /// <summary>Flies coins or diamonds from a position; any other item has no flight.</summary>
    public static void Start(object sender, int itemId, ulong count, Vector3 from)
    {
        if (itemId is ItemIds.Coin or ItemIds.Diamond)
        {
            var flight = itemId == ItemIds.Coin ? UIEvent.FlyCoinAnimation : UIEvent.FlyDiamondAnimation;
            GameEntry.Event.Fire(sender, flight, int.CreateSaturating(count), from);
        }
    }
}

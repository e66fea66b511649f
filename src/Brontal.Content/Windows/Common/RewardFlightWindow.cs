/*
 * Declares a window without content and, beside it, two burst templates that differ only in their
 * sprite and in the amount set as maxCurrency.
 */
namespace Brontal.Content;

/// <summary>An empty window and its two bursts, which land before it closes.</summary>
public sealed class RewardFlightWindow : WindowRecipe<UIRewardWindow>
{
    private const int DiamondsOfFullBurst = 60;

    protected override Asset[] Assets => [Burst("Coin", CurrencyFlight.FullBurst), Burst("Diamond", DiamondsOfFullBurst)];

    protected override SceneObject Build() => Group("RewardFlight");

    private static Template Burst(string sprite, int fullAmount)
    {
        // One hidden icon serves both as the template's child and as its iconTemplate, so Drawing
        // has to yield an object that has a Picture.
        var icon = Drawing(sprite).Sized(72).Hidden();
        return new Template(Group($"Fx_Fly{sprite}", icon).Sized(0).Carrying(new UICurrencyCollect
        {
            maxIcon = 20,
            minIcon = 5,
            maxCurrency = fullAmount,
            range = 250,
            timeToBoom = 0.3f,
            timeToStop = 0.06f,
            timeToCollect = 0.42f,
            iconTemplate = icon.Get<Picture>()!,
        }));
    }
}

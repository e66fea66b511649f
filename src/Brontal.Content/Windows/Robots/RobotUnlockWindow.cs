/*
 * Sells a robot for coins alone, so RobotOffer lays out one button without an "or".
 */
namespace Brontal.Content;

/// <summary>A robot with one price.</summary>
public sealed class RobotUnlockWindow : WindowRecipe<UIRoleUnlockWindow>
{
    protected override Asset[] Assets => RobotOffer.Assets;

    protected override SceneObject Build() => RobotOffer.Build(RobotOffer.Price("Coin", Look.Main));
}

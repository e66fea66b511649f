namespace Brontal.Content;

/// <summary>A robot with a price in coins and one in diamonds.</summary>
public sealed class RobotUnlock2Window : WindowRecipe<UIRoleUnlock2Window>
{
    protected override Asset[] Assets => RobotOffer.Assets;

    protected override SceneObject Build() =>
        RobotOffer.Build(RobotOffer.Price("Coin", Look.Main), RobotOffer.Price("Diamond", Look.Action));
}

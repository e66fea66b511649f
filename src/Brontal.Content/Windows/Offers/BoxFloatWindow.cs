namespace Brontal.Content;

/// <summary>A drone with a box, which keeps to the stage: clear of the buttons at its sides and of the lists below.</summary>
public sealed class BoxFloatWindow : WindowRecipe<UIBoxFloatWindow>
{
    private const float Side = 180;
    private const float TurnSeconds = 0.5f;

    protected override SceneObject Build()
    {
        var root = Group("Root", Drone()).Carrying(new AlphaGroup()).At(Align.TopRight, -Side / 2, -Side / 2, Side, Side);
        var area = Group("Rect", root);
        area.Rect.Pivot = new Vector2(0.5f, 1);
        return Group("Sky", area.Band(390, MainWindow.StageHeight - 560, sides: 280));
    }

    private static SceneObject Drone() => Pressable("BoxBtn", Drawing("GiftDrone").Bobbing(height: 14, seconds: 0.9f)).Carrying(
        new TweenAnimation { Kind = TweenKind.Scale, To = Vector3.One, Duration = TurnSeconds, Ease = Ease.OutBack },
        new TweenAnimation
        {
            Kind = TweenKind.Scale,
            From = Vector3.One,
            Delay = UIBoxFloatWindow.FlightSeconds - TurnSeconds,
            Duration = TurnSeconds,
            Ease = Ease.InCubic,
        });
}

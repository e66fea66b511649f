namespace Brontal.Content;

/// <summary>All robots in a pop-up that is as wide as their rows need.</summary>
public sealed class RobotListWindow : WindowRecipe<UIRoleListWindow>
{
    protected override Asset[] Assets => [RobotRow.Template()];

    protected override SceneObject Build()
    {
        var list = Shape("Floor", Palette.Backdrop).With(Lists.Of("Scroll", "Content").Fill(0, Margin, 0, Margin));
        return Popup(TextIds.RobotsTab, bodyHeight: 1122, list.Fill(0, 0, 0, 36)).WithBackButton()
            .Altering("Panel", panel => panel.Across(Margin));
    }
}

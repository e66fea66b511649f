namespace Brontal.Content;

/// <summary>The title screen: the logotype, a robot on the hangar's turntable, and the bar.</summary>
public sealed class LaunchWindow : WindowRecipe<UILaunchWindow>
{
    /// <summary>The logotype in its place; the first scene shows it there too, so that this screen appears around it.</summary>
    internal static SceneObject Title() => Group("Logotype")
        .Carrying(new TexturePicture { Texture = Bake.Current.Get<Texture>(LogotypeRecipe.Key) })
        .At(Align.Centre, 0, -730, Logotype.Width, Logotype.Height);

    protected override SceneObject Build() => Group(
        "Launch",
        Painting.Of("Robot", TitleRobot.Side, TitleRobot.Side, 1, TitleRobot.Draw)
            .At(Align.Centre, 0, Hangar.TurntableDrop - TitleRobot.FeetDrop, TitleRobot.Side, TitleRobot.Side),
        Title(),
        Text("DescText", 38, Palette.Ice).Says(TextIds.Tagline).Capitals().OneLine()
            .Tuned<Label>(label => label.LetterSpacing = 7)
            .At(Align.Centre, 0, -590, 960, 60).FadingIn().Hidden(),
        Outline("Frame", Palette.Edge, width: 2, cut: 10).At(Align.Centre, 0, 800, 780, 40).With(Bar("Slider").Fill(11)),
        Text("Version", 26, Palette.Unavailable).Tuned<Label>(label => label.Text = $"v{App.Version}").BottomBand(40, 40));
}

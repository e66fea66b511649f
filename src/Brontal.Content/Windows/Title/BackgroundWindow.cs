namespace Brontal.Content;

/// <summary>The hangar behind the title screen.</summary>
public sealed class BackgroundWindow : WindowRecipe<UIBGWindow>
{
    // It is all soft light, so it needs fewer pixels than it covers.
    private const float PixelsPerUnit = 0.64f;

    protected override SceneObject Build() => Group(
        "Background",
        Group("Night").Carrying(new Graphic { Color = Palette.Backdrop }).ReachingWindowSides(),
        Painting.Of("BgRawImage", Hangar.Width, Hangar.Height, PixelsPerUnit, Hangar.Draw));
}

namespace Brontal.Content;

/// <summary>The coins that a time skip has brought.</summary>
public sealed class TimeTravelGetWindow : WindowRecipe<UITimeTravelGetWindow>
{
    protected override SceneObject Build() => GetItemWindow.Announcement(
        TextIds.TimeSkipTile,
        Palette.Amber,
        Drawing("TimeSkip1").At(Align.Top, 180, 310, 210, 210).PoppingIn(delay: 0.15f));
}

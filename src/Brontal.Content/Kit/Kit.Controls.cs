namespace Brontal.Content;

public static partial class Kit
{
    /// <summary>A progress bar that the game sets as a slider; 14 high suits it.</summary>
    public static SceneObject Bar(string name, Gradient? colour = null)
    {
        var fill = Shape("Fill", colour ?? Palette.Progress);
        return Shape(name, Palette.Inset).With(fill).Untouchable()
            .Carrying(new Slider { Fill = fill.Rect, Interactable = false, Answers = false });
    }

    /// <summary>A slider with a handle; 96 high suits it.</summary>
    public static SceneObject Fader(string name)
    {
        var fill = Shape("Fill", Palette.Progress);
        var handle = Group("Handle", Knob(Palette.CyanFace).Sized(44, 60));
        var track = Shape("Track", Palette.Inset).With(fill, handle).Sized(0, 16).Across(sides: 22);
        return Group(name, track).Carrying(new Slider { Fill = fill.Rect, Handle = handle.Rect, SinkDepth = 0 });
    }

    /// <summary>An on-and-off switch; 150 by 96 suits it.</summary>
    public static SceneObject Switch(string name)
    {
        var on = Shape("On", Palette.Progress, cut: 14).With(Knob(Palette.Text).At(Align.Right, 8, 0, 56, 48)).Sized(132, 64);
        var off = Well("Off", Knob(Palette.Unavailable).At(Align.Left, 8, 0, 56, 48)).Sized(132, 64);
        return Group(name, off, on).Carrying(new Toggle { Mark = on }, new ToggleExtend());
    }

    /// <summary>A list that scrolls within its rectangle; its rows go into the content, one under the other.</summary>
    public static SceneObject ScrollList(string name, SceneObject content)
    {
        content.Rect.Pivot = new Vector2(0.5f, 1);
        var handle = Shape("Handle", Palette.Unavailable);
        var bar = Group("Scrollbar", handle).Carrying(new Scrollbar { Handle = handle.Rect, SinkDepth = 0 });
        (bar.Rect.AnchorMin, bar.Rect.OffsetMin, bar.Rect.OffsetMax) = (new(1, 0), new(-16, 8), new(-8, -8));
        return Group(name, Group("Viewport", content.Band(0, 0, sides: Margin)).Carrying(new ClipArea()), bar)
            .Carrying(new ScrollView { Content = content.Rect, Scrollbar = bar.Get<Scrollbar>() });
    }

    private static SceneObject Knob(Gradient fill) => Shape("Knob", fill, cut: 10);
}

namespace Brontal.Content;

/// <summary>The scrolling lists of the main screen and of the windows that lie over it.</summary>
internal static class Lists
{
    public const float RowSpacing = 10;

    public static Template Page<TPage>(Template row)
        where TPage : UIMainPartBase =>
        new(Behaviour<TPage>(Of(typeof(TPage).Name, "Content").Hidden(), row, new Template(Group("End").Sized(0))));

    public static SceneObject Of(string name, string contentName) => ScrollList(name, Pile(contentName, RowSpacing));

    /// <summary>A sheet with a heading that rises over the main screen's pages and leaves its tabs free.</summary>
    public static SceneObject Sheet(int titleId, float listHeight, SceneObject list)
    {
        const float TitleHeight = 96;
        return Group(
            "Window",
            Shape("Sheet", Palette.Backdrop).BottomBand(MainWindow.TabsHeight, TitleHeight + listHeight).With(
                Shape("Edge", Palette.Cyan).Band(0, 3),
                Caption(titleId, 44, Palette.Text).Bold().Capitals().OneLine().Band(0, TitleHeight, Margin),
                list.Fill(0, TitleHeight, 0, 0)));
    }
}

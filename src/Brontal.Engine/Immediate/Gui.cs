using RectangleF = System.Drawing.RectangleF;

namespace Brontal.Engine;

/// <summary>An interface for tools that is described anew in every frame, above the game's own.</summary>
/// <remarks>
/// Each call takes over the widget that stood in its place in the frame before, so input and drawing are those of the
/// ordinary widgets. Lengths are in units of <see cref="Scale"/> pixels, from the top left; a length of 0 is left to the layout.
/// </remarks>
public static partial class Gui
{
    private static readonly Stack<GuiGroup> s_Open = [];
    private static GuiRoot? s_Root;

    /// <summary>Raised once in every frame; the other members may be used only from its handlers.</summary>
    public static event Action? Drawing;

    public static GuiSkin Skin { get; set; } = new();

    /// <summary>Pixels to a unit, for the windows drawn from now on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The colour of the frame and the title of the windows drawn from now on.</summary>
    public static Color Tint { get; set; } = Color.White;

    /// <summary>Draws a window and returns its place, which changes when it is dragged.</summary>
    public static RectangleF Window(int id, RectangleF place, string title, Action<int> body)
    {
        var window = Next<GuiWindow>();
        place = window.Show(place, title);
        using (Open(window))
            body(id);
        return place;
    }

    /// <summary>Makes a part of the window that is being drawn the one by which it is dragged.</summary>
    public static void DragWindow(RectangleF region) => s_Open.OfType<GuiWindow>().First().DragRegion = region;

    /// <summary>What follows goes side by side.</summary>
    public static GuiScope Row() => Open(Next<GuiRow>());

    /// <summary>What follows goes downwards on an inset panel.</summary>
    public static GuiScope Box() => Open(Next<GuiBox>());

    /// <summary>What follows goes into a fixed part of the window.</summary>
    public static GuiScope Area(RectangleF place) => Open(Next<GuiArea>().At(place));

    /// <summary>What follows scrolls. Without a height, the view takes what room is left.</summary>
    public static GuiScope Scroll(ref Vector2 position, float height = 0)
    {
        var view = Next<GuiScrollView>(height: height);
        position.Y = view.Exchange(position.Y);
        return Open(view);
    }

    internal static void Run()
    {
        if (Drawing is null && s_Root is null)
            return;

        s_Root ??= GuiRoot.Create();
        using (Open(s_Root))
            App.Guard(Drawing);
        s_Root.Arrange(Display.Canvas.Size);
    }

    internal static void Close() => s_Open.Pop().End();

    private static GuiScope Open(GuiGroup group)
    {
        s_Open.Push(group);
        return default;
    }

    private static T Next<T>(float width = 0, float height = 0)
        where T : GuiNode, new()
    {
        var node = s_Open.Peek().Next<T>();
        (node.Width, node.Height) = (width, height);
        return node;
    }
}

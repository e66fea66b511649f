namespace Brontal.Engine;

public static partial class Gui
{
    public static void Label(string text, float width = 0) => Next<GuiLabel>(width).Show(text);

    /// <summary>Takes the room that is left in a row.</summary>
    public static void Space() => Label("");

    /// <summary>True in the frame of a click.</summary>
    public static bool Button(string text, float width = 0, float height = 0, GuiStyle? style = null) =>
        Next<GuiButton>(width, height).Show(text, style ?? Skin.Button, lit: false).TakeClicks() > 0;

    /// <summary>True in every frame in which it is held down.</summary>
    public static bool RepeatButton(string text, float width = 0)
    {
        var button = Next<GuiButton>(width).Show(text, Skin.Button, lit: false);
        return button.TakeClicks() > 0 || button.IsHeld;
    }

    /// <summary>A switch that is lit while it is on; without a width, a line of a list.</summary>
    public static bool Toggle(bool on, string text, float width = 0)
    {
        var button = Next<GuiButton>(width);
        on ^= button.TakeClicks() % 2 == 1;
        if (width > 0)
            button.Show(text, Skin.Button, lit: on);
        else
            button.ShowAsLine(text, chosen: on);
        return on;
    }

    /// <summary>A row of tabs, each as wide as its text needs in proportion; returns the chosen one.</summary>
    public static int Toolbar(int selected, IReadOnlyList<string> texts, float height, float maxWidth)
    {
        var chosen = selected;
        using (Open(Next<GuiRow>(width: maxWidth)))
        {
            for (var i = 0; i < texts.Count; i++)
            {
                if (Next<GuiButton>(height: height).Show(texts[i], Skin.Button, lit: i == selected).TakeClicks() > 0)
                    chosen = i;
            }
        }

        return chosen;
    }

    public static float Slider(float value, float min, float max) => Next<GuiSlider>().Exchange(value, min, max);
}

namespace Brontal.Content;

public static partial class Kit
{
    /// <summary>An icon over a label, which light up in amber while the tab is chosen; 140 high suits it.</summary>
    public static SceneObject Tab(string name, SceneObject icon, SceneObject label, ToggleGroup? group = null)
    {
        var lit = Shape("Lit", new Gradient(Palette.Amber.WithAlpha(0.24f), Palette.Amber.WithAlpha(0.02f)))
            .With(Shape("Edge", Palette.Amber).Band(0, 5));
        return Group(name, lit.Untouchable(), icon.At(Align.Top, 0, 22, 60, 60), label.Bold().OneLine().Band(84, 44, sides: 8))
            .Carrying(
                new Toggle { Group = group, Mark = lit, SinkDepth = 0 },
                new ToggleExtend { m_TextColor = [TabColours(icon), TabColours(label)] });
    }

    /// <summary>A mark that something waits here; 30 wide suits it.</summary>
    public static SceneObject RedDot(string name) => Image(name, "Main", "Dot").Carrying(new WaitingMark());

    private static ToggleExtend.TextColor TabColours(SceneObject piece) =>
        new() { m_Text = piece.Tinted(Palette.Quiet).Get<Graphic>(), m_Normal = Palette.Quiet, m_Selected = Palette.Amber };
}

namespace Brontal.Engine;

/// <summary>A group on an inset panel.</summary>
internal sealed class GuiBox : GuiGroup
{
    protected override Insets Padding => new(8);

    protected override void OnCreate() => Object.Add(new Panel { Corners = Corners.Diagonal(8), Fill = Gui.Skin.Box });
}

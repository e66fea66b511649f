namespace Brontal.Engine;

/// <summary>How the text of an immediate-mode control looks.</summary>
public sealed record GuiStyle
{
    [Baked] public int FontSize { get; set; } = 16;

    [Baked] public bool Bold { get; set; }

    [Baked] public Color TextColor { get; set; } = Color.Hex(0xEAF2FF);
}

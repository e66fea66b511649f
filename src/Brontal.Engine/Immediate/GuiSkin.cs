namespace Brontal.Engine;

/// <summary>The look of the immediate-mode interface.</summary>
public sealed class GuiSkin
{
    [Baked] public GuiStyle Label { get; set; } = new();

    [Baked] public GuiStyle Button { get; set; } = new();

    /// <summary>A line of a list.</summary>
    [Baked] public GuiStyle Line { get; set; } = new() { FontSize = 18 };

    [Baked] public Gradient Window { get; set; } = new(Color.Hex(0x1E2D4A), Color.Hex(0x16223A));

    [Baked] public Color Box { get; set; } = Color.Hex(0x0C1426);

    [Baked] public Color Control { get; set; } = Color.Hex(0x2C3F63);

    /// <summary>The face of whatever is switched on or chosen.</summary>
    [Baked] public Gradient Accent { get; set; } = new(Color.Hex(0x45E4FF), Color.Hex(0x00A6DE));

    [Baked] public Color TextOnAccent { get; set; } = Color.Hex(0x0A1020);

    [Baked] public Color Quiet { get; set; } = Color.Hex(0x8FA3C2);
}

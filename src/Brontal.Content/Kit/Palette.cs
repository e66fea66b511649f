/*
 * Holds the shared colours and gradients from which Look builds its button styles, and which the
 * launch scene and the debugger also read. The values are made once, by static initialisers that
 * run in the order they are written, so a field that uses another must stand below it.
 */
namespace Brontal.Content;

/// <summary>The colours of the night hangar: amber for coins and the main action, cyan for other things to press.</summary>
public static class Palette
{
    public static readonly Color Backdrop = Color.Hex(0x0A1020);
    public static readonly Color BackdropLit = Color.Hex(0x24466F);
    public static readonly Color Inset = Color.Hex(0x0C1426);
    public static readonly Color Edge = Color.Hex(0x3A5178);
    public static readonly Color Amber = Color.Hex(0xFFB400);
    public static readonly Color Cyan = Color.Hex(0x00D8FF);
    public static readonly Color Ice = Color.Hex(0xA6EEFF);
    public static readonly Color Text = Color.Hex(0xEAF2FF);
    public static readonly Color Soft = Color.Hex(0xB4C6E2);
    public static readonly Color Quiet = Color.Hex(0x8FA3C2);
    public static readonly Color Dark = Color.Hex(0x101522);
    /// <summary>
    /// Look.Unavailable writes in this colour on UnavailableFill, so the two must stay readable
    /// together.
    /// </summary>
    public static readonly Color Unavailable = Color.Hex(0x7485A3);
    public static readonly Color UnavailableFill = Color.Hex(0x26324A);
    public static readonly Color Alert = Color.Hex(0xFF4D5E);
    public static readonly Color Good = Color.Hex(0x52E09A);

    /// <summary>
    /// Look.Plain sets this under Ice text with an Edge highlight; a change here has to keep that
    /// text legible.
    /// </summary>
    public static readonly Gradient Plate = new(Color.Hex(0x1E2D4A), Color.Hex(0x16223A));
    public static readonly Gradient RaisedPlate = new(Color.Hex(0x293D63), Color.Hex(0x1D2D4C));
    public static readonly Gradient AmberFace = new(Color.Hex(0xFFCB45), Color.Hex(0xF79A00));
    public static readonly Gradient CyanFace = new(Color.Hex(0x45E4FF), Color.Hex(0x00A6DE));
    public static readonly Gradient AlertFace = new(Color.Hex(0xFF7A86), Color.Hex(0xEE3A4D));
    public static readonly Gradient AdvertFace = new(Color.Hex(0x7CF0B4), Color.Hex(0x1FB877));
    public static readonly Gradient SpecialFace = new(Color.Hex(0x43357F), Color.Hex(0x232750));
    /// <summary>
    /// Reuses Cyan as its second colour, so Cyan must stay declared above; moved below, it would
    /// still hold its default value when this line runs.
    /// </summary>
    public static readonly Gradient Progress = new(Color.Hex(0x0096DC), Cyan, Horizontal: true);
}

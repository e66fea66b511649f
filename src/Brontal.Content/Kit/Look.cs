namespace Brontal.Content;

/// <summary>The colours of a kind of button: its face, the light on its top edge, its lip, and what is written on it.</summary>
public sealed record Look(Gradient Face, Color Highlight, Color Lip, Color Ink)
{
    /// <summary>Amber: the one thing that a screen wants the player to do.</summary>
    public static readonly Look Main = new(Palette.AmberFace, Color.Hex(0xFFE9A8), Color.Hex(0xC26F00), Palette.Dark);

    public static readonly Look Action = new(Palette.CyanFace, Color.Hex(0xBDF6FF), Color.Hex(0x007FB3), Palette.Dark);

    /// <summary>Green: a button that plays an advert, which must never pass for one that spends coins or diamonds.</summary>
    public static readonly Look Advert = new(Palette.AdvertFace, Color.Hex(0xCBFFE3), Color.Hex(0x0E8652), Palette.Dark);

    public static readonly Look Danger = new(Palette.AlertFace, Color.Hex(0xFFBCC2), Color.Hex(0xB02133), Palette.Dark);

    /// <summary>A dark button on the backdrop.</summary>
    public static readonly Look Plain = new(Palette.Plate, Palette.Edge, Color.Clear, Palette.Ice);

    /// <summary>A dark button on a panel.</summary>
    public static readonly Look Raised = new(Palette.RaisedPlate, Color.Hex(0x4A6594), Color.Hex(0x121C31), Palette.Text);

    /// <summary>What cannot be afforded yet.</summary>
    public static readonly Look Unavailable = new(Palette.UnavailableFill, Color.Clear, Color.Clear, Palette.Unavailable);
}

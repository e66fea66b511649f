namespace Brontal.Engine;

/// <summary>What the alpha groups and controls above a graphic do to its colours.</summary>
/// <param name="Tint">Multiplies the colours; a channel above 1 lifts them towards white.</param>
/// <param name="Alpha">Multiplies the opacity.</param>
/// <param name="Muted">The graphic belongs to an unavailable control, and the tint replaces its colours.</param>
internal readonly record struct Shade(Color Tint, float Alpha, bool Muted)
{
    public static readonly Shade None = new(Color.White, 1, false);

    /// <summary>How much darker the face of an unavailable control is than its text.</summary>
    private static readonly Color s_MutedFace = new(0.328f, 0.376f, 0.454f);

    public Shade Tinted(Color color, float multiplier) =>
        Muted ? this : this with { Tint = Tint * color * new Color(multiplier, multiplier, multiplier), Alpha = Alpha * color.A };

    /// <summary>The colour in which a text or a line is drawn, before <see cref="Alpha"/>.</summary>
    public Color Ink(Color color)
    {
        if (Muted)
            return Tint.WithAlpha(color.A);

        // Light is added as white, which keeps the hue; a bright colour needs more of it to show.
        var gain = 0.2f + 1.4f * Math.Max(color.R, Math.Max(color.G, color.B));
        return new Color(Lit(color.R, Tint.R), Lit(color.G, Tint.G), Lit(color.B, Tint.B), color.A);

        float Lit(float channel, float tint) =>
            tint <= 1 ? channel * tint : float.Lerp(channel, 1, Math.Min((tint - 1) * gain, 1));
    }

    /// <summary>The colour in which a surface is drawn, before <see cref="Alpha"/>.</summary>
    public Color Face(Color color) => Muted ? (Tint * s_MutedFace).WithAlpha(color.A) : Ink(color);
}

namespace Brontal.Engine;

/// <summary>A control's tint in each state. With the disabled colour as its normal one, it looks unavailable.</summary>
public record struct ColorSet(
    Color Normal, Color Highlighted, Color Pressed, Color Disabled, float Multiplier, float FadeDuration)
{
    public static readonly ColorSet Default = new(
        Normal: Color.White,
        Highlighted: new Color(1.12f, 1.12f, 1.12f, 1),
        Pressed: new Color(1.2f, 1.2f, 1.2f, 1),
        Disabled: Color.Hex(0x7485A3),
        Multiplier: 1,
        FadeDuration: 0.08f);
}

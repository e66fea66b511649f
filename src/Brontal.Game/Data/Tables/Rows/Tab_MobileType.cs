namespace VodoRizi.Runtime;

/// <summary>The quality settings of one class of device.</summary>
public sealed class Tab_MobileType(Columns columns) : TableData(columns)
{
    /// <summary>The start of a graphics device's name.</summary>
    public string GPU { get; } = columns.Text();

    public string CPU { get; } = columns.Text();
    public string DeviceModel { get; } = columns.Text();

    /// <summary>The width to render at; 0 for the screen's own.</summary>
    public int ScreenPixel { get; } = columns.Int();

    public bool Bloom { get; } = columns.Bool();
    public int FPS { get; } = columns.Int();
}

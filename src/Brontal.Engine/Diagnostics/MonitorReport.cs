namespace Brontal.Engine;

/// <summary>The monitor that the window is on.</summary>
public sealed record MonitorReport(Resolution Current, Resolution[] Supported, float Dpi, bool IsFullScreen, bool ShowsCursor);

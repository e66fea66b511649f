/*
 * Describes the current monitor, its resolutions and the cursor. Without a machine the monitor is
 * null, and the lines below pass that on or replace it with an empty list. Orientation and cursor
 * lock are constants.
 */
namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    /// <summary>The page about the monitor.</summary>
    internal sealed class ScreenInformationWindow : ScrollableDebuggerWindowBase
    {
        /// <summary>
        /// A monitor of 1920 by 1080 at 60 reads "1920 x 1080 @ 60Hz".
        /// </summary>
        public static string GetResolutionString(Resolution resolution) =>
            Format("{0} x {1} @ {2}Hz", resolution.Width, resolution.Height, resolution.RefreshRate);

        public static string GetResolutionsString(Resolution[] resolutions) =>
            string.Join("; ", resolutions.Select(GetResolutionString));

        /// <summary>
        /// The two negative values are special cases, and any other number is shown as it is, so 30
        /// reads as 30.
        /// </summary>
        public static string GetSleepTimeoutDescription(int sleepTimeout) => sleepTimeout switch
        {
            -2 => "System Setting",
            -1 => "Never Sleep",
            _ => TextOf(sleepTimeout),
        };

        protected override void OnDrawScrollableWindow()
        {
            var monitor = Device.Machine?.Monitor;
            using var section = Section("<b>Screen Information</b>");
            DrawItem("Current Resolution", monitor is null ? null : GetResolutionString(monitor.Current));
            DrawItem("Screen DPI", Format("{0:F2}", monitor?.Dpi));
            DrawItem("Screen Orientation", "Portrait");
            DrawItem("Is Full Screen", monitor?.IsFullScreen);
            DrawItem("Sleep Timeout", GetSleepTimeoutDescription(App.SleepTimeout));
            DrawItem("Cursor Visible", monitor?.ShowsCursor);
            DrawItem("Cursor Lock State", "None");
            DrawUnreported("Auto Landscape Left", "Auto Landscape Right", "Auto Portrait", "Auto Portrait Upside Down");
            // The empty array lets the join run without a monitor, which then gives an empty
            // string.
            DrawItem("Support Resolutions", GetResolutionsString(monitor?.Supported ?? []));
        }
    }
}

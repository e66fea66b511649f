/*
 * Shows four folders the game works with, read from FilePath at each draw, so the page follows
 * whatever those properties return at that moment; the persistent folder is
 * FilePath.ReadWirtePath.
 */
namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    /// <summary>The page about the folders.</summary>
    internal sealed class PathInformationWindow : ScrollableDebuggerWindowBase
    {
        protected override void OnDrawScrollableWindow()
        {
            using var section = Section("<b>Path Information</b>");
            DrawItem("Data Path:", FilePath.LocalDataPath);
            DrawItem("Persistent Data Path:", FilePath.ReadWirtePath);
            DrawItem("Streaming Assets Path:", FilePath.ShippedDataPath);
            DrawItem("Temporary Cache Path:", FilePath.TempCachePath);
        }
    }
}

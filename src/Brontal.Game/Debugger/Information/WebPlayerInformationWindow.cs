namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    /// <summary>The page about the web page that hosts the game; a desktop has none, and does not register it.</summary>
    internal sealed class WebPlayerInformationWindow : ScrollableDebuggerWindowBase
    {
        protected override void OnDrawScrollableWindow()
        {
            using var section = Section("<b>Web Player Information</b>");
            DrawUnreported("Absolute URL:", "Streamed Bytes:");
        }
    }
}

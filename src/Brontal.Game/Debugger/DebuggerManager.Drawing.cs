/*
 * Paints the debugger when Gui.Drawing fires, either as the small frame-rate box or as the full
 * window. Draw picks between them by m_ShowFullWindow, which a click on the box sets and the Close
 * tab clears. The full window walks the tree of window groups from the root, with a toolbar for
 * each level, down to the chosen page.
 */
namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    private void Draw()
    {
        if (!m_ActiveWindow)
            return;

        // The skin and scale found here are put back at the end, so that whatever draws next does
        // not inherit the debugger's. Without m_Skin the current skin stays in use.
        var (skin, scale) = (Gui.Skin, Gui.Scale);
        (skin.Label.FontSize, skin.Label.Bold) = (skin.Button.FontSize, skin.Button.Bold) = (FontSize, true);
        (Gui.Skin, Gui.Scale) = (m_Skin ?? skin, WindowScale);
        if (m_ShowFullWindow)
            DrawFullWindow();
        else
            DrawFps();
        (Gui.Skin, Gui.Scale) = (skin, scale);
    }

    // The settings page changes the rectangle while the window is drawn, and a drag must not undo that.
    private void DrawFullWindow()
    {
        // Only the location is taken from the drag. If a page widens the rectangle from 600 to 700
        // while a drag moves X from 10 to 15, the result has X 15 and width 700.
        var before = WindowRect;
        var dragged = Gui.Window(0, before, Title, DrawWindow);
        if (dragged != before)
            WindowRect = WindowRect with { Location = dragged.Location };
    }

    private void DrawFps()
    {
        var log = m_ConsoleWindow;
        log.RefreshCount();
        m_Fps.Draw(log.WarningCount, log.WarningColor, log.ErrorCount, log.ErrorColor, log.FatalCount, log.FatalColor);
    }

    private void DrawWindow(int windowId)
    {
        Gui.DragWindow(m_DragRect);
        DrawDebuggerWindowGroup(m_DebuggerWindowRoot);
    }

    private void DrawDebuggerWindowGroup(IDebuggerWindowGroup group)
    {
        var tabs = group.GetDebuggerWindowNames().Select(name => Utility.TextAPI.Format("<b>{0}</b>", name)).ToList();
        if (group == m_DebuggerWindowRoot)
            tabs.Add("<b>Close</b>");

        var chosen = Gui.Toolbar(group.SelectedIndex, tabs, TabHeight, maxWidth: Display.Width);
        // Close has no window behind it, so its index equals the window count: with four root
        // windows it is tab 4. SelectedIndex is left alone, and the same page is selected when the
        // window opens again.
        if (chosen >= group.DebuggerWindowCount)
        {
            m_ShowFullWindow = false;
            return;
        }

        if (chosen != group.SelectedIndex)
        {
            // The old window must hear OnLeave before the index moves, because SelectedWindow is
            // read again afterwards to find the one that gets OnEnter.
            group.SelectedWindow?.OnLeave();
            group.SelectedIndex = chosen;
            group.SelectedWindow?.OnEnter();
        }

        // A group as the selected window adds its own toolbar below this one, so
        // "Information/Input/Touch" draws three toolbars and then the page.
        if (group.SelectedWindow is IDebuggerWindowGroup inner)
            DrawDebuggerWindowGroup(inner);
        group.SelectedWindow?.OnDraw();
    }
}

/*
 * Draws the console page: a row of switches, the filtered list of log lines, and the message and
 * stack trace of the selected line. OnDraw sets the order: the counts are refreshed before the
 * switches that show them, and DrawLines settles the selection before the detail box reads it. The
 * filters and colours are the properties that the settings half of the class keeps, and the lines
 * come from m_Logs.
 */
using System.Globalization;

namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    public sealed partial class ConsoleWindow
    {
        private const float ClearWidth = 100;
        private const float SwitchWidth = 90;
        private const float DetailHeight = 100;

        private Vector2 m_LogScrollPosition;
        private Vector2 m_StackScrollPosition;
        private LinkedListNode<LogNode>? m_SelectedNode;

        public void OnDraw()
        {
            RefreshCount();
            DrawSwitches();
            if (LockScroll)
                m_LogScrollPosition.Y = float.MaxValue;

            using (Gui.Box())
            using (Gui.Scroll(ref m_LogScrollPosition))
                DrawLines();

            using (Gui.Box())
            using (Gui.Scroll(ref m_StackScrollPosition, DetailHeight))
            {
                // Returning here still closes the scroll area and the box, because both using
                // scopes are disposed on the way out.
                if (m_SelectedNode?.Value is not { } line)
                    return;

                Gui.Label(Colored("<color=#{0}{1}{2}{3}><b>{4}</b></color>", line, line.Message));
                Gui.Label(line.StackTrace);
            }
        }

        public string GetLogString(LogNode logNode) => Colored(
            "<color=#{0}{1}{2}{3}>{4}{5}</color>",
            logNode, logNode.LogTime.ToString(DateTimeFormat, CultureInfo.InvariantCulture), logNode.Message);

        /// <summary>
        /// Debug shares the colour of Info, as it shares its filter and count.
        /// </summary>
        public Color GetLogStringColor(LoggerLevel logType) => logType switch
        {
            LoggerLevel.Debug or LoggerLevel.Info => InfoColor,
            LoggerLevel.Warn => WarningColor,
            LoggerLevel.Error => ErrorColor,
            LoggerLevel.Fatal => FatalColor,
            _ => Color.White,
        };

        private void DrawSwitches()
        {
            using var row = Gui.Row();
            if (Gui.Button("Clear All", ClearWidth))
                Clear();
            LockScroll = Gui.Toggle(LockScroll, "Lock Scroll", SwitchWidth);
            Gui.Space();
            InfoFilter = Gui.Toggle(InfoFilter, Utility.TextAPI.Format("Info ({0})", InfoCount), SwitchWidth);
            WarningFilter = Gui.Toggle(WarningFilter, Utility.TextAPI.Format("Warning ({0})", WarningCount), SwitchWidth);
            ErrorFilter = Gui.Toggle(ErrorFilter, Utility.TextAPI.Format("Error ({0})", ErrorCount), SwitchWidth);
            FatalFilter = Gui.Toggle(FatalFilter, Utility.TextAPI.Format("Fatal ({0})", FatalCount), SwitchWidth);
        }

        private void DrawLines()
        {
            var anySelected = false;
            // A click on another line makes its toggle return true, and the selection moves to it.
            // A click on the selected line returns false, so no line counts as selected and the
            // detail is emptied.
            for (var node = m_Logs.First; node is not null; node = node.Next)
            {
                if (!IsShown(node.Value.LogType) || !Gui.Toggle(node == m_SelectedNode, GetLogString(node.Value)))
                    continue;

                anySelected = true;
                // Only a change of selection resets the stack trace's scroll position; resetting
                // it on every draw would make a long trace impossible to scroll.
                if (node != m_SelectedNode)
                    (m_SelectedNode, m_StackScrollPosition) = (node, Vector2.Zero);
            }

            // This also drops a selected line that a filter now hides or that has been trimmed
            // from the list, before its node, already back in the pool, could be shown.
            if (!anySelected)
                m_SelectedNode = null;
        }

        private bool IsShown(LoggerLevel level) => level switch
        {
            LoggerLevel.Warn => WarningFilter,
            LoggerLevel.Error => ErrorFilter,
            LoggerLevel.Fatal => FatalFilter,
            _ => InfoFilter,
        };

        /// <summary>Fills a format with the four bytes of the line's colour, and then with the texts.</summary>
        private string Colored(string format, LogNode line, params ReadOnlySpan<object?> texts)
        {
            // The colour fills places 0 to 3, so the texts of a format start at {4}.
            var (red, green, blue, alpha) = GetLogStringColor(line.LogType);
            object?[] args = [Hex(red), Hex(green), Hex(blue), Hex(alpha), .. texts];
            return Utility.TextAPI.Format(format, args);

            // Two digits for each channel keep the colour code at eight: 1 gives ff, 0.5 gives
            // 127.5, rounded to 80, and 0 gives 00.
            static string Hex(float channel) => $"{(byte)MathF.Round(channel * byte.MaxValue):x2}";
        }
    }
}

/*
 * Keeps the console's settings and stores its five switches, the scroll lock and the four filters,
 * in Prefs. ReadSwitches loads them when the window is initialised, and OnUpdate then compares
 * each switch with its m_Last copy and writes those that differ. The line limit, the colours and
 * the time format are not stored and last only as long as the window.
 */
using System.Diagnostics.CodeAnalysis;

namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    public sealed partial class ConsoleWindow
    {
        private const string LockScrollKey = "Debugger.Console.LockScroll";
        private const string InfoFilterKey = "Debugger.Console.InfoFilter";
        private const string WarningFilterKey = "Debugger.Console.WarningFilter";
        private const string ErrorFilterKey = "Debugger.Console.ErrorFilter";
        private const string FatalFilterKey = "Debugger.Console.FatalFilter";

        [Baked] private bool m_LockScroll = true;
        [Baked] private int m_MaxLine = 300;
        [Baked] private bool m_InfoFilter = true;
        [Baked] private bool m_WarningFilter = true;
        [Baked] private bool m_ErrorFilter = true;
        [Baked] private bool m_FatalFilter = true;
        [Baked] private Color m_InfoColor = Color.White;
        [Baked] private Color m_WarningColor = Color.Hex(0xFFEB04);
        [Baked] private Color m_ErrorColor = Color.Hex(0xFF0000);
        [Baked] private Color m_FatalColor = Color.Hex(0xB23333);
        [Baked] private string m_DateTimeFormat = "[HH:mm:ss.fff] ";

        /// <summary>
        /// These hold the values that Prefs is known to have; they start out true because a missing
        /// key also reads as true.
        /// </summary>
        private bool m_LastLockScroll = true;
        private bool m_LastInfoFilter = true;
        private bool m_LastWarningFilter = true;
        private bool m_LastErrorFilter = true;
        private bool m_LastFatalFilter = true;

        public bool LockScroll { get => m_LockScroll; set => m_LockScroll = value; }

        /// <summary>
        /// A lower limit takes effect when the next line is added, since the setter itself trims
        /// nothing.
        /// </summary>
        public int MaxLine { get => m_MaxLine; set => m_MaxLine = value; }

        public bool InfoFilter { get => m_InfoFilter; set => m_InfoFilter = value; }

        public bool WarningFilter { get => m_WarningFilter; set => m_WarningFilter = value; }

        public bool ErrorFilter { get => m_ErrorFilter; set => m_ErrorFilter = value; }

        public bool FatalFilter { get => m_FatalFilter; set => m_FatalFilter = value; }

        public Color InfoColor { get => m_InfoColor; set => m_InfoColor = value; }

        public Color WarningColor { get => m_WarningColor; set => m_WarningColor = value; }

        public Color ErrorColor { get => m_ErrorColor; set => m_ErrorColor = value; }

        public Color FatalColor { get => m_FatalColor; set => m_FatalColor = value; }

        /// <summary>
        /// Null may be assigned but is kept as an empty string, so the getter does not return null.
        /// </summary>
        [AllowNull]
        public string DateTimeFormat { get => m_DateTimeFormat; set => m_DateTimeFormat = value ?? ""; }

        public void OnUpdate(float elapseSeconds, float realElapseSeconds)
        {
            // Polling here catches a change from any source, whether a toggle on the page or other
            // code that sets the property.
            Store(LockScrollKey, LockScroll, ref m_LastLockScroll);
            Store(InfoFilterKey, InfoFilter, ref m_LastInfoFilter);
            Store(WarningFilterKey, WarningFilter, ref m_LastWarningFilter);
            Store(ErrorFilterKey, ErrorFilter, ref m_LastErrorFilter);
            Store(FatalFilterKey, FatalFilter, ref m_LastFatalFilter);
        }

        /// <summary>
        /// A switch that was never stored counts as on, and so does any number but 0.
        /// </summary>
        private static bool Read(string key) => Prefs.GetInt(key, 1) != 0;

        private static void Store(string key, bool value, ref bool last)
        {
            // Switching a filter off makes value false against a last of true: last becomes false
            // and 0 is written once, and later updates find the two equal and write nothing.
            if (value != last)
                Prefs.SetInt(key, (last = value) ? 1 : 0);
        }

        private void ReadSwitches()
        {
            // Setting the switch and its m_Last copy together keeps the next OnUpdate from writing
            // back what was just read.
            LockScroll = m_LastLockScroll = Read(LockScrollKey);
            InfoFilter = m_LastInfoFilter = Read(InfoFilterKey);
            WarningFilter = m_LastWarningFilter = Read(WarningFilterKey);
            ErrorFilter = m_LastErrorFilter = Read(ErrorFilterKey);
            FatalFilter = m_LastFatalFilter = Read(FatalFilterKey);
        }
    }
}

using System.Diagnostics.CodeAnalysis;

namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    /// <summary>The page that collects the engine's log.</summary>
    public sealed partial class ConsoleWindow : IDebuggerWindow
    {
        private const string LockScrollKey = "Debugger.Console.LockScroll";
        private const string InfoFilterKey = "Debugger.Console.InfoFilter";
        private const string WarningFilterKey = "Debugger.Console.WarningFilter";
        private const string ErrorFilterKey = "Debugger.Console.ErrorFilter";
        private const string FatalFilterKey = "Debugger.Console.FatalFilter";

        private readonly LinkedList<LogNode> m_Logs = [];
        private int m_MainThread;
        private bool m_LastLockScroll = true;
        private bool m_LastInfoFilter = true;
        private bool m_LastWarningFilter = true;
        private bool m_LastErrorFilter = true;
        private bool m_LastFatalFilter = true;

        public DebuggerManager? Manager { get; set; }

        [Baked] public bool LockScroll { get; set; } = true;

        [Baked] public int MaxLine { get; set; } = 300;

        [Baked, AllowNull] public string DateTimeFormat { get; set => field = value ?? ""; } = "[HH:mm:ss.fff] ";

        [Baked] public bool InfoFilter { get; set; } = true;

        [Baked] public bool WarningFilter { get; set; } = true;

        [Baked] public bool ErrorFilter { get; set; } = true;

        [Baked] public bool FatalFilter { get; set; } = true;

        [Baked] public Color InfoColor { get; set; } = Color.White;

        [Baked] public Color WarningColor { get; set; } = Color.Hex(0xFFEB04);

        [Baked] public Color ErrorColor { get; set; } = Color.Hex(0xFF0000);

        [Baked] public Color FatalColor { get; set; } = Color.Hex(0xB23333);

        public int InfoCount { get; private set; }

        public int WarningCount { get; private set; }

        public int ErrorCount { get; private set; }

        public int FatalCount { get; private set; }

        public void Initialize(params object[] args)
        {
            m_MainThread = Environment.CurrentManagedThreadId;
            Log.Written += OnLogMessageReceived;
            LockScroll = m_LastLockScroll = Read(LockScrollKey);
            InfoFilter = m_LastInfoFilter = Read(InfoFilterKey);
            WarningFilter = m_LastWarningFilter = Read(WarningFilterKey);
            ErrorFilter = m_LastErrorFilter = Read(ErrorFilterKey);
            FatalFilter = m_LastFatalFilter = Read(FatalFilterKey);
        }

        public void Shutdown()
        {
            Log.Written -= OnLogMessageReceived;
            Clear();
        }

        public void OnEnter() { }

        public void OnLeave() { }

        public void OnUpdate(float elapseSeconds, float realElapseSeconds)
        {
            Store(LockScrollKey, LockScroll, ref m_LastLockScroll);
            Store(InfoFilterKey, InfoFilter, ref m_LastInfoFilter);
            Store(WarningFilterKey, WarningFilter, ref m_LastWarningFilter);
            Store(ErrorFilterKey, ErrorFilter, ref m_LastErrorFilter);
            Store(FatalFilterKey, FatalFilter, ref m_LastFatalFilter);
        }

        public void Clear() => TrimTo(0);

        public void RefreshCount()
        {
            WarningCount = m_Logs.Count(line => line.LogType == LoggerLevel.Warn);
            ErrorCount = m_Logs.Count(line => line.LogType == LoggerLevel.Error);
            FatalCount = m_Logs.Count(line => line.LogType == LoggerLevel.Fatal);
            InfoCount = m_Logs.Count - WarningCount - ErrorCount - FatalCount;
        }

        private static bool Read(string key) => Prefs.GetInt(key, 1) != 0;

        private static void Store(string key, bool value, ref bool last)
        {
            if (value != last)
                Prefs.SetInt(key, (last = value) ? 1 : 0);
        }

        private void OnLogMessageReceived(LogLevel type, string condition, string stackTrace)
        {
            // The list and the pool belong to the main thread.
            if (Environment.CurrentManagedThreadId != m_MainThread)
            {
                App.Post(() => OnLogMessageReceived(type, condition, stackTrace));
                return;
            }

            var level = type switch
            {
                LogLevel.Warning => LoggerLevel.Warn,
                LogLevel.Error => LoggerLevel.Error,
                LogLevel.Exception => LoggerLevel.Fatal,
                _ => LoggerLevel.Info,
            };
            m_Logs.AddLast(ReferencePool.Acquire<LogNode>().Init(level, condition, stackTrace));
            TrimTo(MaxLine);
        }

        private void TrimTo(int lines)
        {
            while (m_Logs.Count > lines && m_Logs.First is { } oldest)
            {
                m_Logs.RemoveFirst();
                ReferencePool.Release(oldest.Value);
            }
        }
    }
}

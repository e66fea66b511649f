/*
 * Collects log lines into a list of pooled nodes, oldest first, and counts them by level.
 * Initialize takes over the earlier lines and then restores the switches; from then on
 * OnLogMessageReceived passes each new line to Add, which trims the list to MaxLine. Shutdown
 * stops listening and returns the nodes to the pool.
 */
namespace VodoRizi.Runtime;

public sealed partial class DebuggerManager
{
    /// <summary>The page that collects the engine's log.</summary>
    public sealed partial class ConsoleWindow : IDebuggerWindow
    {
        private readonly LinkedList<LogNode> m_Logs = [];
        private int m_MainThread;
        private int m_InfoCount;
        private int m_WarningCount;
        private int m_ErrorCount;
        private int m_FatalCount;

        public DebuggerManager? Manager { get; set; }

        public int InfoCount => m_InfoCount;

        public int WarningCount => m_WarningCount;

        public int ErrorCount => m_ErrorCount;

        public int FatalCount => m_FatalCount;

        public void Initialize(params object[] args)
        {
            // The calling thread is taken for the main one, so Initialize has to run there.
            m_MainThread = Environment.CurrentManagedThreadId;

            // The host and the engine have warned of what they found before the debugger was there to hear.
            foreach (var line in Log.Listen(OnLogMessageReceived))
                Add(line.Level, line.Text, line.Trace, line.Time);
            ReadSwitches();
        }

        public void Shutdown()
        {
            // Detaching comes before clearing, so that a new line does not refill the emptied
            // list.
            Log.Written -= OnLogMessageReceived;
            Clear();
        }

        public void OnEnter() { }

        public void OnLeave() { }

        public void Clear() => TrimTo(0);

        public void RefreshCount()
        {
            m_WarningCount = m_Logs.Count(line => line.LogType == LoggerLevel.Warn);
            m_ErrorCount = m_Logs.Count(line => line.LogType == LoggerLevel.Error);
            m_FatalCount = m_Logs.Count(line => line.LogType == LoggerLevel.Fatal);
            // Info is what remains, Debug lines included, so it has to come last: 10 lines with 2
            // warnings and 1 error leave 7.
            m_InfoCount = m_Logs.Count - WarningCount - ErrorCount - FatalCount;
        }

        private void OnLogMessageReceived(LogLevel type, string condition, string stackTrace)
        {
            // The list and the pool belong to the main thread.
            if (Environment.CurrentManagedThreadId != m_MainThread)
            {
                // The line gets its time when the posted call runs, not when it was written.
                App.Post(() => OnLogMessageReceived(type, condition, stackTrace));
                return;
            }

            Add(type, condition, stackTrace, Clock.Now);
        }

        private void Add(LogLevel type, string condition, string stackTrace, DateTime time)
        {
            m_Logs.AddLast(ReferencePool.Acquire<LogNode>().Init(LoggerManager.LevelOf(type), condition, stackTrace, time));
            TrimTo(MaxLine);
        }

        private void TrimTo(int lines)
        {
            // With a limit of 300, the 301st line pushes out the oldest; 0 or less empties the
            // list.
            while (m_Logs.Count > lines && m_Logs.First is { } oldest)
            {
                m_Logs.RemoveFirst();
                ReferencePool.Release(oldest.Value);
            }
        }
    }
}

namespace VodoRizi.Runtime.UI;

// Windows that open by themselves (the greetings, the offers, a robot's reward) come one at a time. One that comes while
// another is up, or while a window holds them (a tutorial step), waits for its turn; nothing that waits is lost.
public sealed partial class UIManager
{
    private readonly List<UIPathData> m_Waiting = [];
    private UIPathData? m_InTurn;

    /// <summary>Whether a window that opened by itself is up, or is loading.</summary>
    public bool IsTurnTaken => m_InTurn is { } shown && IsUIShowOrLoading(shown);

    /// <summary>Asks for a window that opens by itself. It opens at the end of the frame, when no other such window is up
    /// and no open window holds them; of those that wait, the one that a start gives first opens first.</summary>
    /// <remarks>One that is up or waits already is not asked for twice.</remarks>
    public void OpenInTurn(UIPathData pathData)
    {
        if (IsUIShowOrLoading(pathData) || m_Waiting.Contains(pathData))
            return;

        var rank = UIInfo.RankInTurn(pathData);
        var place = m_Waiting.FindIndex(waiting => UIInfo.RankInTurn(waiting) > rank);
        m_Waiting.Insert(place < 0 ? m_Waiting.Count : place, pathData);
    }

    /// <summary>Whether the window has been asked for and waits for its turn.</summary>
    public bool IsWaitingTurn(UIPathData pathData) => m_Waiting.Contains(pathData);

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (m_Waiting.Count == 0 || IsTurnTaken || GetWindowsOverMain().Any(window => window.HoldsWindowsInTurn))
            return;

        m_InTurn = m_Waiting[0];
        m_Waiting.RemoveAt(0);

        // The player may have opened it in the meantime; then it is seen, and takes its turn as it is.
        if (!IsUIShowOrLoading(m_InTurn))
            OpenWindow(m_InTurn);
    }

    // What a run asked for goes with it: the next run offers what it owes itself.
    private void ForgetTurns()
    {
        m_Waiting.Clear();
        m_InTurn = null;
    }
}

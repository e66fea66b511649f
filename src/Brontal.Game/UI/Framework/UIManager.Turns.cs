namespace VodoRizi.Runtime.UI;

// Windows that open by themselves (the greetings, the offers, a robot's reward) take turns: none lays itself over
// another that is up, nor over a tutorial step that holds them. One that would waits, and nothing that waits is lost.
public sealed partial class UIManager
{
    private readonly List<UIPathData> m_Waiting = [];

    // Those that took their turn, with the frame in which they took it, until they close.
    private readonly Dictionary<UIPathData, long> m_Up = [];
    private long m_Frame;

    /// <summary>Asks for a window that opens by itself. It opens at once when it would lie over no other such window;
    /// else it waits, and of those that wait, the one that a start brings first opens first, at the end of the frame in
    /// which it may.</summary>
    /// <remarks>One that is up or waits already is not asked for twice. Of those that come in one frame, the first in that
    /// order is the one that shows: one that opened earlier in the frame, unseen yet, waits again.</remarks>
    public void OpenInTurn(UIPathData pathData)
    {
        if (IsUIShowOrLoading(pathData) || m_Waiting.Contains(pathData))
            return;

        var covered = Covered(pathData);
        var rank = UIInfo.RankInTurn(pathData);
        if (!IsHeld() && covered.All(up => m_Up[up] == m_Frame && UIInfo.RankInTurn(up) > rank)
            && !m_Waiting.Any(waiting => UIInfo.RankInTurn(waiting) < rank))
        {
            // One that is still loading is closed as it arrives.
            covered.ForEach(unseen =>
            {
                Wait(unseen);
                CloseWindow(unseen);
            });
            TakeTurn(pathData);
            return;
        }

        Wait(pathData);
    }

    /// <summary>Whether the window has been asked for and waits for its turn.</summary>
    public bool IsWaitingTurn(UIPathData pathData) => m_Waiting.Contains(pathData);

    public override void Update(float deltaTime, float unscaledDeltaTime)
    {
        m_Frame++;
        if (m_Waiting.Count == 0 || IsHeld())
            return;

        if (m_Waiting.Find(waiting => Covered(waiting).Count == 0) is { } next)
        {
            m_Waiting.Remove(next);
            TakeTurn(next);
        }
    }

    /// <summary>The windows that took their turn and are still up, over which this one would lie.</summary>
    private List<UIPathData> Covered(UIPathData pathData)
    {
        foreach (var closed in m_Up.Keys.Where(up => !IsUIShowOrLoading(up)).ToList())
            m_Up.Remove(closed);
        return [.. m_Up.Keys.Where(up => pathData.LayerType >= up.LayerType)];
    }

    private bool IsHeld() => GetWindowsOverMain().Any(window => window.HoldsWindowsInTurn);

    private void Wait(UIPathData pathData)
    {
        m_Up.Remove(pathData);
        var rank = UIInfo.RankInTurn(pathData);
        var place = m_Waiting.FindIndex(waiting => UIInfo.RankInTurn(waiting) > rank);
        m_Waiting.Insert(place < 0 ? m_Waiting.Count : place, pathData);
    }

    private void TakeTurn(UIPathData pathData)
    {
        // The player may have opened it in the meantime; then it is seen, and takes its turn as it is.
        var isUp = IsUIShowOrLoading(pathData);
        m_Up[pathData] = m_Frame;
        if (!isUp)
            OpenWindow(pathData, callback: () => CloseUnlessUp(pathData));
    }

    private void CloseUnlessUp(UIPathData pathData)
    {
        if (!m_Up.ContainsKey(pathData))
            CloseWindow(pathData);
    }

    // What a run asked for goes with it: the next run offers what it owes itself.
    private void ForgetTurns()
    {
        m_Waiting.Clear();
        m_Up.Clear();
    }
}

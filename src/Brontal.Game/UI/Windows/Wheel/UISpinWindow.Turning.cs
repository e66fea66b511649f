namespace VodoRizi.Runtime.UI;

// The turn itself: two quick laps, a slow approach, and a blink on the prize.
public sealed partial class UISpinWindow
{
    public const float SlotDegrees = 360f / SlotCount;

    private const float SlowStepSeconds = 0.1f;
    private const float SwingSeconds = 0.05f;
    private const int Blinks = 2;

    private static readonly (float First, float Last)[] s_LapStepSeconds = [(0.05f, 0.06f), (0.06f, 0.08f)];

    /// <summary>A spin runs here rather than on the window, so that it pays even if the window closes.</summary>
    private CoroutineBehaviour coroutineBehaviour = null!;

    /// <summary>The slot on which the pointer stands.</summary>
    private int cur_pos;

    private bool IsTurning => m_MaskClickObj.Active;

    private static IEnumerable<float> StepSeconds(int approach) => s_LapStepSeconds
        .SelectMany(_ => Enumerable.Range(0, SlotCount), (lap, i) => float.Lerp(lap.First, lap.Last, (float)i / SlotCount))
        .Concat(Enumerable.Repeat(SlowStepSeconds, approach));

    private void OnPlay(object? sender, GameEventArgs e)
    {
        if (e is not EventData<int> { Data: var rowId } || IsTurning)
            return;

        if (SlotOf(rowId) is null)
        {
            GameEntry.Event.Fire(this, EventID.GetSpinReward);
            return;
        }

        m_MaskClickObj.Active = true;
        coroutineBehaviour.StartRoutine(Play(rowId - 1));
        OnRefreshCount();
    }

    private IEnumerator<Wait> Play(int target)
    {
        // Every step is timed from the start, so that a low frame rate does not draw the spin out.
        var due = Clock.ScaledTime;
        items[cur_pos].SetSelected(true);
        foreach (var seconds in StepSeconds(approach: target + SlotCount - cur_pos))
        {
            yield return Beat(seconds);
            Step();
        }

        for (var i = 0; i < Blinks; i++)
        {
            yield return Beat(SlowStepSeconds);
            items[cur_pos].SetSelected(false);
            yield return Beat(SlowStepSeconds);
            Tick();
        }

        yield return Beat(SlowStepSeconds);
        GameEntry.Event.Fire(this, EventID.GetSpinReward);
        m_MaskClickObj.Active = false;

        Wait Beat(float seconds) => Wait.Seconds((float)((due += seconds) - Clock.ScaledTime));
    }

    private void Step()
    {
        var (hub, from) = (m_CenterObj.Transform, cur_pos);
        Tween.KillAll(coroutineBehaviour);
        Tween.Run(coroutineBehaviour, SwingSeconds, t => hub.LocalEulerAngles = new Vector3(0, 0, -(from + t) * SlotDegrees))
            .Eased(Ease.Linear);

        items[from].SetSelected(false);
        cur_pos = (from + 1) % SlotCount;
        Tick();
    }

    private void Tick()
    {
        items[cur_pos].SetSelected(true);
        GameEntry.Sound.PlaySound(GameEntry.Table.Sound[(int)SoundDefine.Spin]?.AssetPath ?? "", SoundGroupName.UISound);
    }
}

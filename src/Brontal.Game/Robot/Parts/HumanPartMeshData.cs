/*
 * Turns a part's progress into a value for one mesh and eases the shown value towards it.
 * SetRenderProgress computes the target m_CurrentValue, and doGrow moves _currentValue to it,
 * booking one timer tick after another until _growTime is used up. Init must come first: it finds
 * the ReplaceMaterils that draws the value, and makes the first value appear without easing. The
 * owner calls StopGrowing before it goes.
 */
namespace VodoRizi.Runtime;

/// <summary>One mesh of a part, whose shown progress eases towards its target for a second after each change.</summary>
public sealed class HumanPartMeshData
{
    /// <summary>
    /// Lies outside the range 0 to 1 of the targets, so no first progress counts as already
    /// reached.
    /// </summary>
    private const float NoTarget = -100;
    private const float ProgressOfNothing = 0.1f;
    private const float GrowSeconds = 1;
    private const float ShareEachTick = 0.1f;
    private const uint TickMilliseconds = 16;

    [Baked] internal MeshRenderer? m_MeshRenderer;
    [Baked] internal float m_StartValue;
    [Baked] internal float m_EndValue;

    /// <summary>
    /// Kept in a field, as passing doGrow itself would create a new delegate on each tick.
    /// </summary>
    private readonly Action m_Tick;
    private float m_CurrentValue = NoTarget;
    private bool m_IsHide;
    private ReplaceMaterils? replaceMaterils;
    private int m_growTimerId = TimerManager.NoTimer;
    private bool _init = true;
    private float _currentValue;
    private float _growTime;

    public HumanPartMeshData() => m_Tick = doGrow;

    public string GetName() => m_MeshRenderer?.Object.Name ?? "";

    public MeshRenderer? GetMeshRenderer() => m_MeshRenderer;

    public float GetStartValue() => m_StartValue;

    public float GetEndValue() => m_EndValue;

    public void SetStartValue(float value) => m_StartValue = value;

    public void SetEndValue(float value) => m_EndValue = value;

    /// <summary>Shows that progress at once.</summary>
    public void Init(float progress)
    {
        if (m_MeshRenderer is null)
            return;

        replaceMaterils = m_MeshRenderer.GetOrAddComponent<ReplaceMaterils>();
        m_IsHide = AssetDefine.RoleSelectionPath.Contains(GetName());
        (_init, _currentValue, _growTime) = (false, progress, GrowSeconds);
        SetRenderProgress(progress);
    }

    /// <summary>The skeleton of a full part stays when the rest of it is switched off.</summary>
    public void SetActive(bool active, bool isFullLevel) =>
        Utility.EngineAPI.SetActive(m_MeshRenderer, active || (isFullLevel && m_IsHide));

    public void UpdateProgress(float progress)
    {
        Utility.EngineAPI.SetActive(m_MeshRenderer, progress > 0);
        if (m_MeshRenderer is not null && progress > 0)
            SetRenderProgress(progress);
    }

    public void SetRenderProgress(float progress)
    {
        if (progress == m_CurrentValue)
            return;

        // Exactly 0 still shows 0.1, and 1 or more is full whatever m_EndValue says. Between them,
        // a start of 0.2 and an end of 0.8 turn progress 0.25 into 0.35.
        m_CurrentValue = progress switch
        {
            0 => ProgressOfNothing,
            >= 1 => 1,
            _ => Math.Clamp(float.Lerp(m_StartValue, m_EndValue, progress), 0, 1),
        };
        _growTime = GrowSeconds;
        // A pending tick picks up the new target by itself; starting another would run two chains
        // at once.
        if (m_growTimerId == TimerManager.NoTimer)
            doGrow();
    }

    public void StopGrowing() => GameEntry.Timer.Remove(ref m_growTimerId);

    private void doGrow()
    {
        m_growTimerId = TimerManager.NoTimer;
        if (!_init)
        {
            (_currentValue, _init) = (m_CurrentValue, true);
        }
        else if (_growTime > 0)
        {
            _growTime -= Clock.DeltaTime;
            // Each tick covers a tenth of the distance left, from 0 to 1 as 0.1, 0.19, 0.271,
            // which never quite arrives, so the last tick sets the target itself.
            _currentValue = _growTime > 0 ? float.Lerp(_currentValue, m_CurrentValue, ShareEachTick) : m_CurrentValue;
            if (_growTime > 0)
                m_growTimerId = GameEntry.Timer.AddTimer(this, TickMilliseconds, 1, m_Tick);
        }

        replaceMaterils?.SetProgress(_currentValue);
        if (m_CurrentValue >= 1)
            replaceMaterils?.ReplaceNormalMateril();
    }
}

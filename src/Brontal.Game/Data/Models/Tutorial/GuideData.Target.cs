namespace VodoRizi.Runtime;

public sealed partial class GuideData
{
    private const int DefaultText = 1;
    private const int WithoutPause = 2;

    private Tab_Guide? m_GuideTable;
    private SceneObject? m_GuideTarget;
    private string m_BaseUIName = "";

    public void InitTable(Tab_Guide table)
    {
        m_GuideTable = table;
        m_BaseUIName = table.Target.Split('_')[0];
        Id = table.Id;
    }

    /// <summary>Binds the object that the step points at.</summary>
    public void RegisterGuideObject(SceneObject target)
    {
        m_GuideTarget = target;
        RefreshGuideObjectActive(IsOpen);
    }

    public void Reset(SceneObject target) => RegisterGuideObject(target);

    /// <summary>Shows or hides an object that appears only with its step.</summary>
    public void RefreshGuideObjectActive(bool value)
    {
        if (GetGuideStyle() > EGuideStyle.AlwaysShow)
            m_GuideTarget?.Active = value;
    }

    public SceneObject? GetGuideTarget() => m_GuideTarget;

    /// <summary>The class name of the window that the step belongs to.</summary>
    public string GetUIName() => m_BaseUIName;

    /// <summary>The key of the object: that class name, an underscore and the object's name.</summary>
    public string GetGuideKey() => m_GuideTable?.Target ?? "";

    public int GetSort() => m_GuideTable?.Sort ?? 0;

    public EGuideType GetGuideType() => (EGuideType)(m_GuideTable?.GuideType ?? 0);

    public EGuideUINormal GetUINormal() => (EGuideUINormal)(m_GuideTable?.UINormal ?? 0);

    public EGuideStyle GetGuideStyle() => (EGuideStyle)(m_GuideTable?.ShowStyle ?? 0);

    public EGuideHandPosition GetGuideHandPosition() => (EGuideHandPosition)(m_GuideTable?.HandPosition ?? 0);

    public int GetOffsetX() => m_GuideTable?.Offset ?? 0;

    public int GetGuideText() => m_GuideTable?.TextGuide ?? DefaultText;

    /// <summary>Whether the next step follows at once.</summary>
    public bool GetNextStep() => m_GuideTable?.NextStep ?? false;

    public int FinishEvent() => m_GuideTable?.FinishEvent ?? 0;

    /// <summary>Whether the step shows without a pause, under the hint that its hand already holds.</summary>
    public bool FollowsAtOnce() => FinishEvent() == WithoutPause;

    /// <summary>Whether the step runs only once.</summary>
    public bool SingleTrigger() => m_GuideTable?.SingleTrigger ?? false;
}

namespace VodoRizi.Runtime;

/// <summary>The tutorial: its steps in their groups, and the objects on screen that they point at.</summary>
public sealed class GuideModel : ControlledModel<GuideData>
{
    private readonly Queue<GuideGroupInfo> m_ForceGuideGroupList = [];

    // Outlives a prestige, because windows are cached and register their objects only once.
    private readonly Dictionary<string, SceneObject> m_GuideTarget = [];

    public override EModuleType ModuleType => EModuleType.Guide;

    /// <summary>The step that is due now, if its condition is met.</summary>
    public GuideData? GetGuideData()
    {
        while (m_ForceGuideGroupList.TryPeek(out var group))
        {
            if (!group.IsFinish())
                return group.GetGuideData() is { IsOpen: true } step ? step : null;
            ReferencePool.Release(m_ForceGuideGroupList.Dequeue());
        }

        return null;
    }

    /// <summary>
    /// Goes back to the step that opens the due step's window or page, for when that is not on screen, as after a restart.
    /// </summary>
    /// <returns>Whether there was such a step.</returns>
    public bool StepBack()
    {
        var opener = GetGuideData() is null ? null : m_ForceGuideGroupList.Peek().StepBack();
        SaveData(opener);
        return opener is not null;
    }

    /// <summary>Whether a forced step is pointing at something in the asking window.</summary>
    public bool IsGuiding(object sender) =>
        GetGuideData() is { } step && step.GetGuideType() != EGuideType.WeakGuide && step.GetGuideTarget() is not null
        && step.GetUIName() == sender.GetType().Name;

    public bool IsFinish() => GameEntry.Model.Get<AccountModel>().GetAccountData()?.IsFinishGuide ?? true;

    /// <summary>Offers an object of a window or a widget to the steps that name it.</summary>
    public void RegisterGuide(object sender, SceneObject target)
    {
        var key = Utility.TextAPI.Format("{0}_{1}", sender.GetType().Name, target.Name);
        m_GuideTarget[key] = target;
        foreach (var step in Records.Where(step => step.GetGuideKey() == key))
            step.RegisterGuideObject(target);
    }

    /// <summary>Leaves the object registered: a window that closes is cached, and will not offer it again.</summary>
    public void RemoveGuide(object sender, SceneObject target)
    {
    }

    /// <summary>A prestige keeps the forced steps as they are and starts the hints again; a reset keeps nothing.</summary>
    public override string GetBackup(EBackupType eType)
    {
        if (eType != EBackupType.Prestige)
            return "";

        foreach (var hint in Records.Where(step => step.GetGuideType() == EGuideType.WeakGuide))
            hint.SetIsOpen(false, false);
        return BackUpRecords(Records);
    }

    public override void RestoreFromBackup(string jsonStr) => RestoreRecords(jsonStr);

    protected override ControlBase GetControl() => GameEntry.Control.GetControl<GuideControl>();

    protected override void OnInit()
    {
        var groups = new SortedDictionary<int, GuideGroupInfo>();
        foreach (var row in GameEntry.Table.Guide.GetAll())
        {
            if (!groups.TryGetValue(row.GuideGroup, out var group))
            {
                group = groups[row.GuideGroup] = ReferencePool.Acquire<GuideGroupInfo>();
                group.Init(row.GuideGroup);
            }

            group.AddGuideData(AddStep(row));
        }

        foreach (var group in groups.Values)
        {
            group.Sort();
            m_ForceGuideGroupList.Enqueue(group);
        }

        base.OnInit();
    }

    protected override void OnDeInit()
    {
        while (m_ForceGuideGroupList.TryDequeue(out var group))
            ReferencePool.Release(group);
        base.OnDeInit();
    }

    private GuideData AddStep(Tab_Guide row)
    {
        var step = ReferencePool.Acquire<GuideData>();
        step.InitTable(row);
        Add(step);
        if (m_GuideTarget.TryGetValue(row.Target, out var target))
            step.RegisterGuideObject(target);
        return step;
    }
}

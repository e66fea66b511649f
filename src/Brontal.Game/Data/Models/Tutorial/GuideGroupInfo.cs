namespace VodoRizi.Runtime;

/// <summary>Tutorial steps that follow one another.</summary>
public sealed class GuideGroupInfo : IReference
{
    public int GroupId { get; private set; }

    public List<GuideData> GuideList { get; } = [];

    public int CurrentIndex { get; private set; }

    public void Init(int groupId)
    {
        GroupId = groupId;
        CurrentIndex = 0;
    }

    public void AddGuideData(GuideData step)
    {
        step.RegisterCallback(FinishGuideStep);
        GuideList.Add(step);
    }

    public void Sort() => GuideList.Sort((a, b) => a.GetSort().CompareTo(b.GetSort()));

    public bool IsFinish() => GuideList.TrueForAll(step => step.IsFinish);

    /// <summary>The step that is due, if any is left.</summary>
    public GuideData? GetGuideData()
    {
        // The index is not saved: after a restart it catches up with the steps that were done before.
        while (CurrentIndex < GuideList.Count && GuideList[CurrentIndex].IsFinish)
            CurrentIndex++;
        return CurrentIndex < GuideList.Count ? GuideList[CurrentIndex] : null;
    }

    /// <summary>Moves on by a step, unless this is a group that repeats.</summary>
    public void FinishGuideStep()
    {
        if (GuideList.Count > 0 && GuideList[0].SingleTrigger())
            CurrentIndex++;
    }

    /// <summary>Makes the step before the due one due again, if that is the one that leads straight to it.</summary>
    public GuideData? StepBack()
    {
        if (GetGuideData() is null || CurrentIndex == 0 || !GuideList[CurrentIndex - 1].GetNextStep())
            return null;

        var opener = GuideList[--CurrentIndex];
        opener.SetIsOpen(isOpen: true, isFinish: false);
        return opener;
    }

    public EGuideType GetGuideType() => GuideList.Count > 0 ? EGuideType.WeakGuide : EGuideType.None;

    public void Clear()
    {
        Init(0);
        GuideList.Clear();
    }
}

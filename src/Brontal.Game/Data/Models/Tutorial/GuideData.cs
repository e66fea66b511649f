using System.Text.Json.Nodes;

namespace VodoRizi.Runtime;

/// <summary>One step of the tutorial: it opens when its condition is met, and finishes when the player has done it.</summary>
public sealed partial class GuideData : DataBase<int>
{
    private const int EndsTutorial = 1;

    private readonly UnlockWatch m_Condition = new();
    private Action? Callback;

    public bool IsOpen { get; private set; }

    public bool IsFinish { get; private set; }

    /// <summary>Starts watching the condition of a step that is waiting; one without a condition opens at once.</summary>
    public void RegisterTask()
    {
        if (IsFinish || IsOpen)
            return;

        m_Condition.SetNeeds((m_GuideTable?.UnlockItem).ToItemList());
        if (m_Condition.Needs is [])
            IsOpen = true;
        else if (m_Condition.Needs is [{ ItemId: (int)ETaskConditionType.RoleUnlock }])
            m_Condition.StartPolling(ETaskConditionType.RoleUnlock, FinishRoleUnlock);
        else
            m_Condition.Start(ETaskConditionType.AnyTaskLogic, 0, null, null, FinishTask);
    }

    /// <summary>The condition is met.</summary>
    public void FinishTask(int taskId)
    {
        // After a prestige the conditions start before the backup says which steps are done.
        if (IsFinish)
            return;

        IsOpen = true;
        RefreshGuideObjectActive(true);
        if (!GameEntry.UI.IsShowPop())
            GameEntry.Event.FireNow(this, UIEvent.GuideStart);
        Save();
    }

    /// <summary>Told every second whether a robot can be bought (1) or not (0), and opens or closes with that.</summary>
    public void FinishRoleUnlock(int count)
    {
        if (IsFinish)
            return;

        if (IsOpen != count > 0)
        {
            IsOpen = !IsOpen;
            Save();
        }

        if (!IsOpen)
        {
            GameEntry.Event.Fire(this, UIEvent.GuideCloseUI);
            return;
        }

        RefreshGuideObjectActive(true);
        if (!GameEntry.UI.IsShowPop())
            GameEntry.Event.Fire(this, UIEvent.GuideStart);
    }

    /// <summary>The player has done the step: it is finished for good, or waits for its condition again.</summary>
    public void FinishGuide()
    {
        if (m_GuideTable is null || IsFinish)
            return;

        if (SingleTrigger())
        {
            IsFinish = true;
        }
        else
        {
            IsOpen = false;
            GameEntry.Model.Get<RoleModel>().FinishGuide();
            RegisterTask();
        }

        Callback?.Invoke();
        if (FinishEvent() == EndsTutorial)
            GameEntry.Model.Get<AccountModel>().UpdateGuide(true);
        Save();
    }

    public void RegisterCallback(Action callback) => Callback = callback;

    public void SetIsOpen(bool isOpen, bool isFinish)
    {
        IsOpen = isOpen;
        IsFinish = isFinish;
    }

    protected override void UpdateData(JsonObject jsonData) =>
        SetIsOpen(jsonData.GetBoolean(nameof(IsOpen)), jsonData.GetBoolean(nameof(IsFinish)));

    protected override void InitTableData()
    {
        if (m_GuideTable is null && GameEntry.Table.Guide[Id] is { } row)
            InitTable(row);
        RegisterTask();
        RefreshGuideObjectActive(IsOpen);
    }

    protected override void ClearData()
    {
        SetIsOpen(false, false);
        m_Condition.Clear();
        m_GuideTable = null;
        m_GuideTarget = null;
        m_BaseUIName = "";
        Callback = null;
    }

    private void Save() => GameEntry.Model.Get<GuideModel>().SaveData(this);
}

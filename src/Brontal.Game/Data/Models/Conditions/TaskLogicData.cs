namespace VodoRizi.Runtime;

/// <summary>A condition that watches the game for a goal and calls back when it is met; never saved.</summary>
public class TaskLogicData : DataBase<int>
{
    public bool IsFinish { get; protected set; }

    /// <summary>Starts a condition that has one goal.</summary>
    public virtual void Init(int roleId, int itemId, double needCount, Action<int> callback)
    {
    }

    /// <summary>Starts a condition made of several needs, of which those in the finish list were met earlier.</summary>
    public virtual void Init(
        int taskId, List<ItemInfo> needList, List<int>? finishList, Action<int>? progress, Action<int> callback)
    {
    }
}

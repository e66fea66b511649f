namespace VodoRizi.Runtime;

/// <summary>The sign-in: a cycle of rewards that moves on by one for each day of play.</summary>
public sealed class EveryDayRewardModel : ModelBase<EveryDayRewardData>
{
    private List<EveryDayRewardData> list_unRewardData = [];
    private Dictionary<int, ItemInfo> dic_rewardItems = [];

    public override EModuleType ModuleType => EModuleType.EveryDayReward;

    // The latest record made: a stamp that was moved back to today may share its day with an older one.
    private EveryDayRewardData? lastRewardData => Records.MaxBy(day => day.Id);

    /// <summary>Counts today, once; true when its reward has been taken, so that there is nothing to offer.</summary>
    public bool Login()
    {
        var last = lastRewardData;
        if (last is not null && DayCalendar.IsAhead(last.LoginTime))
        {
            last.MoveToToday();
            SaveData(last);
        }

        if (last is not null && !DayCalendar.IsOver(last.LoginTime))
            return last.Rewarded;

        var draft = ReferencePool.Acquire<EveryDayRewardData>();
        draft.SetId(last is null ? 0 : RecordBounds.CountOneMore(last.Id, RecordBounds.MostDays));
        draft.Init(RecordBounds.CountOneMore(last?.Days ?? 0, RecordBounds.MostDays));
        Store(draft);
        return false;
    }

    /// <summary>Today's place in the cycle, from 1.</summary>
    public int GetToday()
    {
        var length = Math.Max(dic_rewardItems.Count, 1);
        var day = (lastRewardData?.Days ?? 0) % length;
        return day > 0 ? day : length;
    }

    /// <summary>Claims today's reward for the caller to pay; nothing when it has been claimed before.</summary>
    public ItemInfo? GetTodayReward()
    {
        if (lastRewardData is not { Rewarded: false } today)
            return null;

        today.Reward();
        SaveData(today);
        return dic_rewardItems.GetValueOrDefault(GetToday());
    }

    public Dictionary<int, ItemInfo> GetAllRewardItems() => new(dic_rewardItems);

    /// <summary>Claims the rewards of the days that were still unclaimed at login.</summary>
    public List<ItemInfo> GetUnRewardItems()
    {
        var rewards = new List<ItemInfo>();
        foreach (var day in list_unRewardData.Where(day => !day.Rewarded))
        {
            day.Reward();
            SaveData(day);
            if (dic_rewardItems.TryGetValue(day.Days, out var reward))
                rewards.Add(reward);
        }

        return rewards;
    }

    protected override void OnInitData(string? jsonStr)
    {
        base.OnInitData(jsonStr);
        list_unRewardData = [.. Records.Where(day => !day.Rewarded)];
        dic_rewardItems = GameEntry.Table.Reward.GetEveryDayRewardItems();
    }
}

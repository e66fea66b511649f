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
    public int GetToday() => PlaceOf(lastRewardData?.Days ?? 0);

    /// <summary>Claims today's reward for the caller to pay; nothing when it has been claimed before.</summary>
    public ItemInfo? GetTodayReward() => GetTodayReward(GetToday());

    /// <summary>Claims the reward of the day that the sign-in window showed, for the caller to pay; nothing when it has
    /// been claimed before.</summary>
    /// <remarks>A window opened before midnight may be answered after the new day has been counted: the claim is then the
    /// day before's, the one the player saw, and the new day's is offered next.</remarks>
    public ItemInfo? GetTodayReward(int shown)
    {
        var latest = Records.OrderByDescending(day => day.Id).Take(2);
        if (latest.FirstOrDefault(day => PlaceOf(day.Days) == shown) is not { Rewarded: false } claimed)
            return null;

        claimed.Reward();
        SaveData(claimed);
        return dic_rewardItems.GetValueOrDefault(shown);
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

    private int PlaceOf(int days)
    {
        var length = Math.Max(dic_rewardItems.Count, 1);
        var place = days % length;
        return place > 0 ? place : length;
    }

    protected override void OnInitData(string? jsonStr)
    {
        base.OnInitData(jsonStr);
        list_unRewardData = [.. Records.Where(day => !day.Rewarded)];
        dic_rewardItems = GameEntry.Table.Reward.GetEveryDayRewardItems();
    }
}

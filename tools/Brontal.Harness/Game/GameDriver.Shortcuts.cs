namespace Brontal.Harness;

// Ways to reach a state without playing up to it. They go through the rules, so that all that follows from it follows.
public sealed partial class GameDriver
{
    /// <summary>Waits for the hall, and gets the tutorial and the greetings out of the way.</summary>
    public void WaitForQuietHall()
    {
        WaitForHall();
        SkipTutorial();
        TakeGreetings();
    }

    /// <summary>Marks the tutorial as done, without its gifts. Its repeating hints stay away too, unless asked for.</summary>
    public void SkipTutorial(bool keepHints = false)
    {
        var guide = Model<GuideModel>();
        foreach (var step in guide.GetAll().Where(step => step.SingleTrigger() || !keepHints))
        {
            step.SetIsOpen(step.SingleTrigger(), isFinish: true);
            step.RefreshGuideObjectActive(true);
            guide.SaveData(step);
        }

        if (!guide.IsFinish())
            Model<AccountModel>().UpdateGuide(true);
        Send(UIEvent.GuideCloseUI);
    }

    /// <summary>Takes the plain offline reward and the sign-in where they are offered, and closes their windows.</summary>
    public void TakeGreetings()
    {
        if (Procedure == ProcedureDefine.OffLineReward)
            Answer(UIEvent.ClickRewardOffLine, OffLineModel.RewardType.Default);
        if (Procedure == ProcedureDefine.EveryDayReward)
            Answer(UIEvent.ClickRewardEveryDayReward, Model<EveryDayRewardModel>().GetToday());
        ClosePopups();
    }

    /// <summary>Closes every pop-up and dialog without pressing any of its buttons.</summary>
    public void ClosePopups()
    {
        Settle();
        foreach (var layer in new[] { LayerType.TIPLayer, LayerType.POPGroupLayer, LayerType.POPLayer })
            GameEntry.UI.HandleLayerFunction(layer, LayerFunctionType.CloseAllUI);
        Step();
    }

    public void SetCoins(double coins)
    {
        Model<AccountModel>().AddCoinCost(Coins);
        Model<AccountModel>().AddCoinProduce(0);
        Model<AccountModel>().AddCoinProduce(coins);
    }

    public void SetDiamonds(ulong diamonds)
    {
        Model<AccountModel>().AddDiamondCost(Diamonds);
        Model<AccountModel>().AddDiamondProduce(diamonds);
    }

    /// <summary>Grants one of <see cref="ItemIds"/> without a window.</summary>
    public void Give(int itemId, ulong count)
    {
        GameEntry.Event.Fire(this, EventID.AddItem, new ItemInfo().Init(itemId, count), EItemSource.None, false);
        Step();
    }

    /// <summary>Raises an unlocked part to a level, free of charge.</summary>
    public void RaisePart(int partId, int level)
    {
        var part = Model<PartsModel>().Get(partId) ?? throw new ArgumentException($"No owned robot has part {partId}.");
        var levels = PartAttrControl.LevelsFor(part, level - part.CurrentLevel);
        if (levels == 0)
            return;

        FreeOfCharge(() => GameEntry.Event.FireNow(this, EventID.UpdatePartLevel, partId, levels));
        Step();
    }

    /// <summary>Gets a robot and raises its first parts to a level. Completing it opens its reward window.</summary>
    public void BuildRobot(int roleId, int level = int.MaxValue, int parts = int.MaxValue)
    {
        FreeOfCharge(() => GameEntry.Event.FireNow(this, EventID.BuyRoleByCoin, roleId));
        foreach (var row in GameEntry.Table.Culture.GetPartsByRoleId(roleId).Take(parts))
            RaisePart(row.Id, level);
        Settle();
    }

    /// <summary>Begins a prestige or a reset, as its window's last button does.</summary>
    public void StartOver(EBackupType type) => ProcedureClearGameData.Begin(type);

    private void Answer<T>(EventKey id, T value)
    {
        ClosePopups();
        Send(id, value);
        Settle();
    }

    private void FreeOfCharge(Action purchase)
    {
        var coins = Coins;
        SetCoins(ulong.MaxValue);
        purchase();
        SetCoins(coins);
    }
}

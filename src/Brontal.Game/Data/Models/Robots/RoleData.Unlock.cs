namespace VodoRizi.Runtime;

public sealed partial class RoleData
{
    private readonly UnlockWatch m_Price = new();

    public ELockType LockType { get; private set; }

    /// <summary>The needs of its unlock condition that have been met.</summary>
    public List<int> FinishList { get; private set; } = [];

    /// <summary>Whether the tutorial has already pointed out that this robot can be bought.</summary>
    public bool IsGuide { get; private set; }

    /// <summary>The prices, any one of which buys the robot; none for a robot that is not for sale.</summary>
    public List<ItemInfo> GetUnlockItems() => m_Price.Needs;

    /// <summary>The price in one currency; none when the robot is not sold for it.</summary>
    public ulong? PriceIn(int itemId) => m_Price.Needs.Find(price => price.ItemId == itemId)?.ItemCount;

    /// <summary>Whether the player can pay one of the prices now.</summary>
    public bool IsCanUnlock()
    {
        if (m_Table is { Open: 0 })
            return false;

        var account = GameEntry.Model.Get<AccountModel>();
        foreach (var price in m_Price.Needs)
        {
            if (price.ItemId == ItemIds.Coin && account.CoversCoin(price.ItemCount))
                return true;
            if (price.ItemId == ItemIds.Diamond && account.CoversDiamond(price.ItemCount))
                return true;
        }

        return false;
    }

    public void RegisterUnLock()
    {
        if (LockType > ELockType.UnLock)
            AddUnlockTask();
    }

    /// <summary>Works out the lock state from the table, and watches the wallet for a robot that has a price.</summary>
    public void AddUnlockTask()
    {
        if (m_Table is null)
            return;

        if (m_Table.Open == 0)
        {
            LockType = ELockType.NoUsed;
        }
        else if (m_Table.UnlockItems.IsNone())
        {
            LockType = ELockType.UnLock;
        }
        else if (LockType <= ELockType.UnLock)
        {
            m_Price.SetNeeds([]);
        }
        else
        {
            LockType = ELockType.Expect;
            m_Price.SetNeeds(m_Table.UnlockItems.ToItemList());
            if (FinishList.Count == 0)
                m_Price.Start(ETaskConditionType.UnlockRoleLogic, Id, FinishList, OnRoleUnlockProgress, OnRoleUnlock);
        }
    }

    public void OnRoleUnlockProgress(int id)
    {
        if (!FinishList.Contains(id))
            FinishList.Add(id);
        Save();
    }

    public void OnRoleUnlock(int id)
    {
        if (LockType < ELockType.Expect)
            return;

        LockType = ELockType.Lock;
        SaveAndTell(UIEvent.RefreshRoleLockStatus);
    }

    public void FinishGuide()
    {
        IsGuide = true;
        Save();
    }

    public void SetLockType(ELockType lockType) => LockType = lockType;
}

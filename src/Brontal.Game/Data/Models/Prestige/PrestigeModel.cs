namespace VodoRizi.Runtime;

/// <summary>The prestiges made so far, and the permanent production multiplier that they have earned.</summary>
public sealed class PrestigeModel : ModelBase<PrestigeData>
{
    public override EModuleType ModuleType => EModuleType.Prestige;

    public int GetPrestigeCountEver() => Count;

    public double GetPrestigeValueTotal()
    {
        var total = 1.0;
        foreach (var prestige in Records)
            total += prestige.value;
        return total;
    }

    /// <summary>What a prestige made now would add to the multiplier, going by the parts that are unlocked.</summary>
    public double GetPrestigeValueThisTime()
    {
        var parts = GameEntry.Model.Get<PartsModel>();
        var value = 0.0;
        foreach (var (index, role) in GameEntry.Model.Get<RoleModel>().Records.Index())
        {
            var unlocked = parts.GetUnlockPartsByRoleId(role.Id).Count;
            value += index == 0 ? GetValueOfFirstRole(unlocked) : GetValueOfLaterRole(role.Id, unlocked);
        }

        return value;
    }

    public override string GetBackup(EBackupType eType)
    {
        if (eType != EBackupType.Prestige)
            return "";

        // The new record lives only in the backup, so that backing up twice does not count this run twice.
        var thisRun = new PrestigeData();
        thisRun.SetId(Count);
        thisRun.SetValue(GetPrestigeValueThisTime());
        return BackUpRecords(Records.Append(thisRun));
    }

    public override void RestoreFromBackup(string jsonStr) => RestoreRecords(jsonStr);

    private static double GetValueOfFirstRole(int unlocked)
    {
        var value = 0.0;
        for (var position = DefaultConfig.PrestigeFilterNum; position < unlocked; position++)
        {
            value += position < DefaultConfig.PrestigeFilterNum1
                ? DefaultConfig.PrestigeValueBaseEveryPart
                : DefaultConfig.PrestigeValueBaseEveryPart1;
        }

        return value;
    }

    private static double GetValueOfLaterRole(int roleId, int unlocked) =>
        Math.Max(unlocked - GameEntry.Table.Culture.GetPartCountUnlockFirst(roleId), 0)
        * DefaultConfig.PrestigeValueBaseEveryPart1;
}

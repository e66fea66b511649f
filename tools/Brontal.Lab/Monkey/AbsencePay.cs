namespace Brontal.Lab;

/// <summary>What the welcome back must pay, as the tables say, rather than as the code that pays it works it out.</summary>
internal static class AbsencePay
{
    private const int Percent = 100;

    /// <summary>A share of the production for the seconds away, up to a limit; skills raise both.</summary>
    /// <param name="absence">The seconds away that were unpaid when play began.</param>
    public static double Of(OffLineModel.RewardType choice, ulong speed, double absence, SkillModel skills)
    {
        var define = GameEntry.Table.Define;
        var limit = define.GetDateTime(DefineRow.OfflineMaxTime).TimeOfDay.TotalSeconds + Bonus(skills, ESkillType.OffLineTime);
        var rate = define.GetInt(DefineRow.OfflineBasePercent) + (Bonus(skills, ESkillType.OffLineProduce) / Percent);
        var share = choice switch
        {
            OffLineModel.RewardType.Video => define.GetInt(DefineRow.OfflineVideoPercent),
            OffLineModel.RewardType.Diamond => define.GetInt(DefineRow.OfflineDiamondPercent),
            _ => Percent,
        };
        return (double)speed * Math.Min(Math.Floor(absence), limit) * rate / Percent * share / Percent;
    }

    private static double Bonus(SkillModel skills, ESkillType type) => skills.GetSkillData(type)?.GetProduce() ?? 0;
}

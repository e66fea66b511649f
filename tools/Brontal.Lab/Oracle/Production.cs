namespace Brontal.Lab;

/// <summary>
/// The coins a second that the records earn, by the tables and the rules as they are written: each unlocked part's
/// production times its level and the factor of the skills that boost it, the owned refits, the base that every player
/// earns, all times the prestiges' multiplier. Read from the records alone, never from what the game has worked out.
/// </summary>
internal static class Production
{
    // A skill's effect is kept in hundredths of a percent.
    private const double EffectPerWhole = 10000;

    // Of the first robot's unlocked parts, those before the first of these add nothing, and those before the second a
    // little; the rest, and those of every later robot, add more.
    private const int PartsThatAddNothing = 4;
    private const int PartsThatAddLittle = 6;
    private const double Little = 0.01;
    private const double More = 0.05;

    /// <summary>The production before it is taken whole, which drops the fraction.</summary>
    public static double Rate()
    {
        var sum = 0.0;
        foreach (var part in GameEntry.Model.Get<PartsModel>().Records.Where(part => !part.IsLock))
            sum += PartRate(part);
        foreach (var refit in GameEntry.Model.Get<RefitModel>().Records)
        {
            if (refit.RefitStatus is ERefitStatus.Equip or ERefitStatus.Unload)
                sum += GameEntry.Table.Remould[refit.Id]?.Procedure ?? 0;
        }

        return (sum + GameEntry.Table.Define.GetInt(DefineRow.BaseCoinProduce)) * Multiplier();
    }

    /// <summary>Whether a shown production is the whole of that rate, within the rounding of its sums.</summary>
    public static bool IsShown(ulong shown, double rate)
    {
        var rounding = Tolerance.Of(GameEntry.Model.Get<PartsModel>().Records.Count, rate);
        return shown >= Math.Floor(rate - rounding) && shown <= rate + rounding;
    }

    /// <summary>The prestiges' multiplier: one, and what each prestige added.</summary>
    public static double Multiplier() =>
        GameEntry.Model.Get<PrestigeModel>().Records.Aggregate(1.0, (total, prestige) => total + prestige.value);

    /// <summary>
    /// What a prestige made now adds to the multiplier: of the first robot, each unlocked part past the fourth a hundredth
    /// and past the sixth five; of every later robot five hundredths for each unlocked part beyond those unlocked from the
    /// start. Only the parts of the robot's own quality and below count.
    /// </summary>
    public static double PrestigeValue()
    {
        var (value, first) = (0.0, true);
        foreach (var robot in GameEntry.Model.Get<RoleModel>().Records)
        {
            var unlocked = GameEntry.Model.Get<PartsModel>().Records
                .Count(part => part.RoleId == robot.Id && !part.IsLock && part.QualityLevel <= robot.QualityLevel);
            if (first)
            {
                for (var at = 0; at < unlocked; at++)
                    value += at < PartsThatAddNothing ? 0 : at < PartsThatAddLittle ? Little : More;
            }
            else
            {
                var fromTheStart = GameEntry.Table.Culture.Rows.Count(row => row is { System: 1, PartUnlock: "0" } && row.Role == robot.Id);
                value += Math.Max(unlocked - fromTheStart, 0) * More;
            }

            first = false;
        }

        return value;
    }

    // Production, times the level, times the factor of the part's skills, in that order.
    private static double PartRate(PartsData part) =>
        GameEntry.Table.Culture[part.Id] is { } row && part.CurrentLevel > 0
            ? (double)row.Production * part.CurrentLevel * SkillFactor(row)
            : 0;

    // Every skill of the part's robot that names its system and part compounds the effect of each level it has reached.
    private static double SkillFactor(Tab_Culture part)
    {
        var factor = 1.0;
        foreach (var skill in GameEntry.Model.Get<SkillModel>().Records)
        {
            if (GameEntry.Table.Skill[skill.Id] is not { } row || row.Role != part.Role || !Names(row.SystemPart, part))
                continue;

            foreach (var effect in GameEntry.Table.SkillEffect.Rows.Where(effect => effect.Type == skill.Id && effect.Level <= skill.CurrentLevel))
                factor *= (effect.Effect / EffectPerWhole) + 1.0;
        }

        return factor;
    }

    // A skill names its part by system and part number, joined by "_".
    private static bool Names(string systemPart, Tab_Culture part) =>
        systemPart.Split('_') is [var system, var number, ..]
        && int.TryParse(system, out var s) && s == part.System && int.TryParse(number, out var n) && n == part.Part;
}

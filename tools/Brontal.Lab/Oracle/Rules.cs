namespace Brontal.Lab;

/// <summary>
/// What a price or a reward comes to by the tables and the rules as they are written, worked out apart from the game's
/// own code: what the crash holds a restart against, and the monkey every frame and every visit.
/// </summary>
internal static class Rules
{
    /// <summary>The share of the plain reward that the welcome-back's plain button pays, in percent.</summary>
    public const int PlainPercent = 100;

    /// <summary>The shortest absence, in seconds, that the welcome back offers; a shorter one is settled unpaid.</summary>
    public const int ShortestAbsence = 2;

    private const float Percent = 100;

    // The offline rate is kept in hundredths of a percent of the production.
    private const uint HundredthsOfPercent = 100;

    /// <summary>The levels that an upgrade of so many levels adds to the part, and their price in coins.</summary>
    /// <remarks>Every level is priced as the current one, so the price is that of one level times the levels.</remarks>
    public static (double Price, int Levels) Upgrade(PartsData part, int step)
    {
        var levels = Math.Max(0, Math.Min(step, GameEntry.Table.Culture[part.Id]!.MaxLevel - part.CurrentLevel));
        return (LevelsPrice(part.Id, part.CurrentLevel, levels), levels);
    }

    /// <summary>The coins that so many levels of a part cost, bought at once from a level.</summary>
    public static double LevelsPrice(int partId, int from, int levels)
    {
        var one = (ulong)Math.Max(0, (long)LevelPrice(GameEntry.Table.Culture[partId]!.Cost, from));
        return Saturating.Multiply(one, (ulong)levels);
    }

    /// <summary>
    /// The coins that a level of a skill costs at its level: the row of that level for a common skill, of the next one
    /// for a robot's own skill, or the other where that row is missing. An advert pays for a level priced at 0.
    /// </summary>
    public static double SkillPrice(int skillId, int level)
    {
        var isCommon = GameEntry.Table.Skill[skillId]?.Role == 0;
        var rows = GameEntry.Table.SkillEffect.Rows.Where(row => row.Type == skillId).ToArray();
        var (first, second) = isCommon ? (level, level + 1) : (level + 1, level);
        var row = rows.FirstOrDefault(row => row.Level == first) ?? rows.FirstOrDefault(row => row.Level == second);
        return Math.Max(row?.Consume ?? 0, 0);
    }

    /// <summary>What the welcome-back pays for an absence of so many seconds, at a production of speed.</summary>
    /// <param name="percent">The share of the plain reward that the button pays.</param>
    public static ulong OfflinePay(ulong speed, double seconds, int percent = PlainPercent)
    {
        // In single precision, and in this order, as the rounding of the rule is fixed by it.
        var paid = Math.Min((ulong)Math.Max(seconds, 0), LongestAbsence());
        var rate = (float)(double)OfflineRate() / Percent;
        var share = (float)(double)paid * rate;
        var plain = (float)(double)speed * share / Percent;
        return (ulong)MathF.Round((float)(double)percent * plain / Percent, MidpointRounding.ToEven);
    }

    /// <summary>What the welcome-back pays for an absence taken as that choice.</summary>
    public static double AbsencePay(OffLineModel.RewardType choice, ulong speed, double seconds)
    {
        var define = GameEntry.Table.Define;
        var percent = choice switch
        {
            OffLineModel.RewardType.Video => define.GetInt(DefineRow.OfflineVideoPercent),
            OffLineModel.RewardType.Diamond => define.GetInt(DefineRow.OfflineDiamondPercent),
            _ => PlainPercent,
        };
        return OfflinePay(speed, seconds, percent);
    }

    /// <summary>
    /// The seconds that the welcome-back offers after an absence with the game open, a sleep of the machine or a stop of
    /// the process: what it offered before, and the time that passed, up to the longest absence that pays.
    /// </summary>
    public static double AbsenceAfter(Holdings before, double seconds) =>
        Math.Min((before.IsAbsencePaid ? 0 : before.Away) + seconds, LongestAbsence());

    /// <summary>
    /// The coins that a tap pays: the tap skill's effect when its own level's row gives it as a number of coins, times the
    /// tap multipliers that the player was granted, of which there is at least one.
    /// </summary>
    public static ulong TapValue()
    {
        var (level, rows) = SkillRows(ESkillType.ClickCoinProduce);
        var value = rows.FirstOrDefault(row => row.Level == level) is { NumberType: (int)EValueType.Number } row
            ? (ulong)Math.Max(row.Effect, 0)
            : 0;
        var multipliers = GameEntry.Model.Get<ItemModel>().Records
            .Where(grant => grant.ItemID == ItemIds.TapMultiplier)
            .Aggregate(0UL, (sum, grant) => Saturating.Add(sum, grant.ItemCount));
        return Saturating.Multiply(value, Math.Max(multipliers, 1));
    }

    /// <summary>The longest absence that pays, in seconds: the tables' base and the offline-time skill.</summary>
    public static ulong LongestAbsence() =>
        (ulong)GameEntry.Table.Define.GetDateTime(DefineRow.OfflineMaxTime).TimeOfDay.TotalSeconds
        + (ulong)SkillBonus(ESkillType.OffLineTime);

    /// <summary>The share of the production that an absence pays, in hundredths of a percent.</summary>
    public static uint OfflineRate() =>
        (uint)((GameEntry.Table.Define.GetInt(DefineRow.OfflineBasePercent) * HundredthsOfPercent) + SkillBonus(ESkillType.OffLineProduce));

    // c + a l² + b l, in single precision and in this order.
    private static float LevelPrice(int curve, int level)
    {
        if (GameEntry.Table.CultureCost.Rows.FirstOrDefault(row => row.Type == curve && row.LowerLimit <= level && level <= row.UpperLimit)
            is not { } row)
        {
            return 0;
        }

        float at = level;
        var square = at * (at * row.FormulaA);
        return row.FormulaC + (square + (at * row.FormulaB));
    }

    // The first common skill of the kind: the effect of its level, or of the next when its own level has no row.
    private static long SkillBonus(ESkillType kind)
    {
        var (level, rows) = SkillRows(kind);
        return (rows.FirstOrDefault(row => row.Level == level) ?? rows.FirstOrDefault(row => row.Level == level + 1))?.Effect ?? 0;
    }

    // The level of the first common skill of the kind, and the rows of its levels; none without such a skill.
    private static (int Level, Tab_SkillEffect[] Rows) SkillRows(ESkillType kind)
    {
        var skills = GameEntry.Model.Get<SkillModel>().Records;
        return skills.FirstOrDefault(skill => GameEntry.Table.Skill[skill.Id]?.Type == (int)kind) is { } skill
            ? (skill.CurrentLevel, [.. GameEntry.Table.SkillEffect.Rows.Where(row => row.Type == skill.Id)])
            : (0, []);
    }
}

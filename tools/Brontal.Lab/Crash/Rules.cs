namespace Brontal.Lab;

/// <summary>
/// What a price or a reward comes to by the tables and the rules as they are written, worked out apart from the game's
/// own code, which is what the crash holds a restart against.
/// </summary>
internal static class Rules
{
    /// <summary>The share of the plain reward that the welcome-back's plain button pays, in percent.</summary>
    public const int PlainPercent = 100;

    private const float Percent = 100;

    // The offline rate is kept in hundredths of a percent of the production.
    private const uint HundredthsOfPercent = 100;

    /// <summary>The levels that an upgrade of so many levels adds to the part, and their price in coins.</summary>
    /// <remarks>Every level is priced as the current one, so the price is that of one level times the levels.</remarks>
    public static (double Price, int Levels) Upgrade(PartsData part, int step)
    {
        var row = GameEntry.Table.Culture[part.Id]!;
        var levels = Math.Max(0, Math.Min(step, row.MaxLevel - part.CurrentLevel));
        var one = (ulong)Math.Max(0, (long)LevelPrice(row.Cost, part.CurrentLevel));
        return ((double)Saturating.Multiply(one, (ulong)levels), levels);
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
        var skills = GameEntry.Model.Get<SkillModel>().Records;
        if (skills.FirstOrDefault(skill => GameEntry.Table.Skill[skill.Id]?.Type == (int)kind) is not { } skill)
            return 0;

        var effects = GameEntry.Table.SkillEffect.Rows.Where(row => row.Type == skill.Id).ToArray();
        return (effects.FirstOrDefault(row => row.Level == skill.CurrentLevel)
            ?? effects.FirstOrDefault(row => row.Level == skill.CurrentLevel + 1))?.Effect ?? 0;
    }
}

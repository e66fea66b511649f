namespace Brontal.Content;

/// <summary>Every skill can be unlocked, and each of its levels has a row.</summary>
internal static class SkillRules
{
    public static void Check(TableAudit audit)
    {
        var tables = audit.Tables;
        var effects = tables.SkillEffect;
        var common = tables.Skill.GetCommonSkill();
        foreach (var (skill, check) in audit.Each(tables.Skill))
        {
            check.PartLevels(skill.PartUnlock, skill.Role);
            var isCommon = common.Contains(skill);
            if (!isCommon)
                check.Entries(skill.SystemPart, "system_part").ForEach(part => check.Part(skill.Role, part[0], part[1]));

            check.Require(skill.MaxLevel <= RecordBounds.HighestLevel, $"A skill has no more than {RecordBounds.HighestLevel} levels.");

            // A common skill's row holds the effect in force, so it needs one for level 0 too.
            for (var level = isCommon ? 0 : 1; level <= skill.MaxLevel; level++)
                check.Require(effects.GetSkillEffect(skill.Id, level) is not null, $"SkillEffect.txt has no level {level}.");
        }

        foreach (var (effect, check) in audit.Each(effects))
        {
            check.Names(tables.Skill, effect.Type);
            check.Texts(effect.Name, effect.Name2);
            check.Require(effects.GetSkillEffect(effect.Type, effect.Level) == effect, "An earlier row has the same level.");
        }
    }
}

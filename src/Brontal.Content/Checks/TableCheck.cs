namespace Brontal.Content;

/// <summary>Proves that the tables can be played: every cell parses, and all that they and the code name exists.</summary>
public sealed class TableCheck : IContentCheck
{
    public IEnumerable<ContentFault> Run(Bake bake)
    {
        var audit = TableAudit.Of(bake);
        CheckRows(audit);
        FontRules.Check(audit, bake);
        new AssetRules(audit, bake).Check();
        return audit.Faults;
    }

    /// <summary>The rules that need nothing but the tables.</summary>
    internal static void CheckRows(TableAudit audit)
    {
        // A row that did not parse is missing, and would be reported again by all that name it.
        if (audit.Faults.Count > 0)
            return;

        TextRules.Check(audit);
        DefineRules.Check(audit);
        RobotRules.Check(audit);
        SkillRules.Check(audit);
        GoodsRules.Check(audit);
        GuideRules.Check(audit);
    }
}

namespace Brontal.Content;

/// <summary>Every step of the tutorial can be shown, and one of them ends it.</summary>
internal static class GuideRules
{
    private const int HandOnTop = 3;
    private const int EndsTutorial = 1;

    public static void Check(TableAudit audit)
    {
        var steps = audit.Tables.Guide;
        foreach (var (step, check) in audit.Each(steps))
        {
            check.Texts(step.TextGuide);
            check.Require(step.Target.Split('_') is [not "", not "", ..], "A target is a class and an object, joined by \"_\".");
            check.Require(step.HandPosition != HandOnTop, "The tutorial has no hand that points from the top.");
            if (!step.UnlockItem.IsNone())
                check.Entries(step.UnlockItem, "condition*count");
        }

        // The offline reward and the sign-in wait for the end of the tutorial.
        audit.Row(steps, steps.Rows.LastOrDefault()?.Id ?? 1)
            .Require(steps.Rows.Any(step => step.FinishEvent == EndsTutorial), "No step ends the tutorial.");
    }
}

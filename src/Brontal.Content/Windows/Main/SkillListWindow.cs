/*
 * Builds the skills sheet as a scrolling list, and declares the row template from SkillRow among
 * its assets.
 */
namespace Brontal.Content;

/// <summary>The skill rows on a sheet.</summary>
public sealed class SkillListWindow : WindowRecipe<UIMainSkillListWindow>
{
    protected override Asset[] Assets => [SkillRow.Template()];

    protected override SceneObject Build() => Lists.Sheet(TextIds.SkillsTab, 690, Lists.Of("SkillScroll", "SkillContent"));
}

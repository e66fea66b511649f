/*
 * Ships a part row sized for this sheet, and the sheet with its list.
 */
namespace Brontal.Content;

/// <summary>Four large part rows on a sheet.</summary>
public sealed class PartListWindow : WindowRecipe<UIMainPartListWindow>
{
    /// <summary>
    /// Each pitch includes a spacing; the last row needs none after it.
    /// </summary>
    private const float ListHeight = UIMainPartListWindow.RowsInView * UIMainPartListWindow.RowPitch - Lists.RowSpacing;

    protected override Asset[] Assets => [PartRow.Template(UIMainPartListWindow.RowPitch - Lists.RowSpacing)];

    protected override SceneObject Build() => Lists.Sheet(TextIds.PartsTab, ListHeight, Lists.Of("Scroll", "Content"));
}

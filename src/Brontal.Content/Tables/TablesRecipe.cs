namespace Brontal.Content;

/// <summary>Ships each hand-edited table as it stands.</summary>
public sealed class TablesRecipe : IRecipe
{
    /// <summary>The hand-edited file behind a table's asset path.</summary>
    public static string SourceOf(Bake bake, string assetPath) =>
        bake.Source(Path.Combine("tables", Path.GetFileName(assetPath)));

    public void Declare(Bake bake)
    {
        foreach (var path in new TableManager().Loaders.Select(loader => loader.GetTableName()))
        {
            var file = SourceOf(bake, path);
            bake.Add(path, () => new TextAsset
            {
                Text = File.Exists(file) ? File.ReadAllText(file) : throw new ContentException(file, "the table is missing"),
            });
        }
    }
}

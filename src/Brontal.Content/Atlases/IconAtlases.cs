namespace Brontal.Content;

/// <summary>One atlas for each sheet of content/icons.</summary>
public sealed class IconAtlases : IRecipe
{
    /// <summary>The sheet whose icons go into every robot's atlas.</summary>
    public const string SkillSheet = "Skills";

    public static string PathOf(string atlas) => $"Atlas/{atlas}{AssetExtension.Atlas}";

    public void Declare(Bake bake)
    {
        var sheets = Directory.GetFiles(bake.Source("icons"), "*.svg").Select(file => Path.GetFileNameWithoutExtension(file));
        foreach (var sheet in sheets.Except(["Shapes", SkillSheet]))
            bake.Add(PathOf(sheet), () => AtlasPacker.Pack(sheet, IconSheet.Draw(sheet)));
    }
}

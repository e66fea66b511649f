/*
 * Adds one bake job for each robot and one for the heads; a job draws its sprites and hands them
 * to the packer. The tables decide what is drawn: a role finds its robot by model path, and its
 * rows pick parts and refits by name. The skill sheet stands outside that query, so a robot that
 * no role names still gets its skills.
 */
using SkiaSharp;

namespace Brontal.Content;

/// <summary>
/// An atlas for each robot with its parts, refits and skills, and one of all their heads, named as the tables name them.
/// </summary>
public sealed class RobotAtlases : IRecipe
{
    public const string Heads = "Heads";

    private const int PartPixels = 192, HeadPixels = 256;
    private const float PixelsPerUnit = 1.25f;

    public void Declare(Bake bake)
    {
        // Put off until a job first asks for the tables; the jobs then share the one result.
        var tables = new Lazy<TableManager>(() => TableAudit.Of(bake).Tables);
        foreach (var robot in RobotModel.All)
            bake.Add(IconAtlases.PathOf(robot.Name), () => AtlasPacker.Pack(robot.Name, Icons(robot, tables.Value)));
        bake.Add(IconAtlases.PathOf(Heads), () => AtlasPacker.Pack(Heads, Busts(tables.Value)));
    }

    // Rows that name what no model has get no icon; the content check reports them.
    private static IEnumerable<SpriteSource> Icons(RobotModel robot, TableManager tables) =>
    [
        .. from role in tables.Role.Rows
           where role.ModelPath == robot.Name
           from icon in PartIcons(robot, role, tables).Concat(RefitIcons(robot, role, tables))
           select icon,
        .. IconSheet.Draw(IconAtlases.SkillSheet),
    ];

    private static IEnumerable<SpriteSource> PartIcons(RobotModel robot, Tab_Role role, TableManager tables) =>
        from row in tables.Culture.GetPartsByRoleId(role.Id)
        join part in robot.Parts on row.ModelName equals part.Name
        select Sprite(row.ImagePath, PartIcon.Of(part, Livery.Parse(role.Colour), PartPixels));

    private static IEnumerable<SpriteSource> RefitIcons(RobotModel robot, Tab_Role role, TableManager tables)
    {
        foreach (var row in tables.Remould.GetRefitsByRoleId(role.Id))
        {
            // A refit with a model of its own comes first and wears the role's paint. Otherwise a
            // colour in the row marks a repaint, shown on the robot itself; a row with neither
            // yields nothing.
            if (robot.Refits.FirstOrDefault(refit => refit.Name == row.TemplatePath) is { } part)
                yield return Sprite(row.Icon, PartIcon.Of(part, Livery.Parse(role.Colour), HeadPixels));
            else if (!row.Colour.IsNone())
                yield return Sprite(row.Icon, PartIcon.HalfLength(robot, Livery.Parse(row.Colour), HeadPixels));
        }
    }

    /// <summary>
    /// Roles that share a model each get a bust in their own paint.
    /// </summary>
    private static IEnumerable<SpriteSource> Busts(TableManager tables) =>
        from role in tables.Role.Rows
        join robot in RobotModel.All on role.ModelPath equals robot.Name
        select Sprite(role.ImagePath, PartIcon.Bust(robot, Livery.Parse(role.Colour), HeadPixels));

    private static SpriteSource Sprite(string name, SKBitmap picture) => new(name, picture, PixelsPerUnit);
}

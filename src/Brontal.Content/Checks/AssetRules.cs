/*
 * Looks up in the bake what the table rows name, and reports each gap against its row. Check walks
 * the tables, and CheckRobot compares a robot's rows with its atlas and model. Apart from sounds,
 * assets are reached through Find, which reports a missing one and returns null, so that the steps
 * that depend on it are skipped.
 */
namespace Brontal.Content;

/// <summary>Every sound, atlas and model that the tables name is baked, and holds what the tables look for.</summary>
internal sealed class AssetRules(TableAudit audit, Bake bake)
{
    public void Check()
    {
        var tables = audit.Tables;
        foreach (var (sound, check) in audit.Each(tables.Sound))
            check.Require(bake.Has(sound.AssetPath), $"No recipe makes {sound.AssetPath}.");

        foreach (var (item, check) in audit.Each(tables.Item))
            RequireSprites(check, item.Icon);
        foreach (var (slot, check) in audit.Each(tables.Turntable))
            RequireSprites(check, slot.Icon);
        // Offers of a type above GiftType are left out, as GoodsRules does not ask them for goods
        // or images either.
        foreach (var (offer, check) in audit.Each(tables.Shop).Where(each => each.Row.Type <= Shop_TableLoader.GiftType))
            RequireSprites(check, offer.Image);

        foreach (var (robot, check) in audit.Each(tables.Role))
            CheckRobot(robot, check);
        foreach (var (refit, check) in audit.Each(tables.Remould).Where(each => !each.Row.TemplatePath.IsNone()))
            Find<Template>(check, AssetDefine.PartPath, refit.TemplatePath);
    }

    private void CheckRobot(Tab_Role robot, RowAudit check)
    {
        var tables = audit.Tables;
        var parts = tables.Culture.GetPartsByRoleId(robot.Id);
        var refits = tables.Remould.GetRefitsByRoleId(robot.Id);
        RequireSprites(check, RobotAtlases.Heads, [robot.ImagePath]);

        // A skill's row takes its icon from the atlas of the robot in use, so each atlas holds the common skills' too.
        RequireSprites(check, robot.AtlasPath,
        [
            .. parts.SelectMany(part => new[] { part.ImagePath, part.SystemIcon }),
            .. tables.Skill.GetCommonSkill().Concat(tables.Skill.GetSkillsByRoleId(robot.Id)).Select(skill => skill.SystemIcon),
            .. refits.Select(refit => refit.Icon),
        ]);

        // Without a model there are no objects to compare, and Find has already reported it.
        if (Find<Template>(check, AssetDefine.KorvanPath, robot.ModelPath) is not { } model)
            return;

        var objects = model.Build().SelfAndDescendants().Select(each => each.Name);
        // Except also drops repeats, so a missing object that two parts share is reported once.
        foreach (var missing in parts.Select(part => part.ModelName).Except(objects))
            check.Require(false, $"The model {robot.ModelPath} has no object {missing}.");
    }

    private void RequireSprites(RowAudit check, string cell)
    {
        // A cell such as "Items.Coin;Items.Gem" holds two names. An empty cell still splits into
        // one empty name, which is reported.
        foreach (var name in cell.Split(';'))
        {
            if (name.Split('.') is [var atlas, var sprite])
                RequireSprites(check, atlas, [sprite]);
            else
                check.Require(false, $"\"{name}\" is not of the form atlas.sprite.");
        }
    }

    private void RequireSprites(RowAudit check, string atlasName, IEnumerable<string> sprites)
    {
        // A missing atlas gives one report, not another for each of its sprites.
        if (Find<SpriteAtlas>(check, AssetDefine.AtlasPath, atlasName) is not { } atlas)
            return;

        foreach (var sprite in sprites.Distinct())
            check.Require(atlas.GetSprite(sprite) is not null, $"The atlas {atlasName} has no sprite {sprite}.");
    }

    private T? Find<T>(RowAudit check, string pathFormat, string name) where T : Asset
    {
        var path = string.Format(pathFormat, name);
        check.Require(bake.Has(path), $"No recipe makes {path}.");
        // Get throws for a path that no recipe declares, which would end the check, so Has is
        // asked first. An asset of another type than T still throws.
        return bake.Has(path) ? bake.Get<T>(path) : null;
    }
}

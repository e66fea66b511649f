namespace Brontal.Lab;

/// <summary>Something that a row of the main screen sells for coins; a price of 0 is an advert.</summary>
/// <param name="Name">The id of the text that heads the row.</param>
internal sealed record Offer(double Price, int Name, string Tab, string Page, string Button)
{
    /// <summary>The next levels of the robot in use and of its skills, and once it is complete, the next robot.</summary>
    public static IEnumerable<Offer> All(GameDriver game, RoleData robot)
    {
        foreach (var part in game.Model<PartsModel>().GetUnlockPartsByRoleId(robot.Id).Where(part => !part.IsFullLevel()))
        {
            var price = PartAttrControl.PriceFor(part, (int)game.Model<GameModel>().GrowLevel);
            yield return new(price, part.GetPartName(), "MainToggle", nameof(UIPartListBehaviour), "UpgradeBtn");
        }

        foreach (var skill in game.Model<SkillModel>().GetSkillsByRoleId(robot.Id).Where(skill => !skill.IsFullLevel()))
            yield return new(skill.GetUpgradeCost(), skill.GetName2(), "UpgradeToggle", nameof(UIUpgradeListBehaviour), "UseBtn");

        if (robot.IsFullLevel() && game.Model<RoleModel>().Get(robot.Id + 1) is { } next
            && next.PriceIn(ItemIds.Coin) is { } coins)
            yield return new(coins, next.GetRoleName(), "CarToggle", nameof(UICarListBehaviour), "UnlockBtn");
    }

    /// <summary>The path of what to press next: the tab, or once its page shows, the button in the row of that name.</summary>
    public string NextPress(GameDriver game)
    {
        var headings = game.FindAll($"{Page}/NameText");
        if (headings.Length == 0)
            return Tab;

        var name = GameEntry.Table.Language.GetString(Name);
        var row = headings.FirstOrDefault(heading => heading.Get<Label>()?.Text == name)?.GetInParents<CanvasBehaviour>()
            ?? throw new InvalidOperationException($"{Page} has no row for {name}.");
        return $"{Page}/{row.Object.Name}/{Button}";
    }
}

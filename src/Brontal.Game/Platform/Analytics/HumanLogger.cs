namespace VesmoraPlatform;

/// <summary>The snapshots of the player's progress that the daily report carries, as JSON texts.</summary>
public static class HumanLogger
{
    private static List<RoleData> OwnedRobots => GameEntry.Model.Get<RoleModel>().GetUnlockRoles();

    public static string QueryFinishRole() =>
        Logged(nameof(QueryFinishRole), OwnedRobots.Where(robot => robot.IsFullLevel()).Select(robot => robot.Id));

    public static string QueryUnFinishRole() => Logged(
        nameof(QueryUnFinishRole),
        from robot in OwnedRobots
        where !robot.IsFullLevel()
        let parts = GameEntry.Model.Get<PartsModel>().GetPartsByRoleId(robot.Id, EQualityLevel.One)
        select new { robot.Id, Parts = parts.Select(part => new { part.Id, part.CurrentLevel }) });

    public static string QueryAllSkill() => Utility.JsonUtils.ToJson(
        from skill in GameEntry.Model.Get<SkillModel>().Records
        where !skill.IsLock
        select new { skill.Id, RoleId = skill.GetRoleId(), skill.CurrentLevel });

    public static string QueryPrestige()
    {
        var prestige = GameEntry.Model.Get<PrestigeModel>();
        return Utility.JsonUtils.ToJson(
            new { Count = prestige.GetPrestigeCountEver(), Ratio = prestige.GetPrestigeValueTotal() });
    }

    private static string Logged(string query, object snapshot)
    {
        var text = Utility.JsonUtils.ToJson(snapshot);
        GameEntry.Logger.Info(query + text);
        return text;
    }
}

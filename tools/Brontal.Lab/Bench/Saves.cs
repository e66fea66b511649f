namespace Brontal.Lab;

/// <summary>The benchmarks' saved games, on the real clock so that the real program can go on with them.</summary>
internal static class Saves
{
    /// <summary>Has finished every robot, and has been away for an hour.</summary>
    public static Player Veteran(int grants = 0)
    {
        var player = new Player(new HeadlessOptions { LocalTime = DateTime.Now.AddHours(-1), Zone = TimeZoneInfo.Local });
        player.Arrive(game =>
        {
            var stand = new RobotStand(game);
            Array.ForEach(RobotStand.RoleIds, roleId => stand.Show(roleId, percent: 100));
            var items = game.Model<ItemModel>();
            while (items.Count < grants)
                items.AddItem(new ItemInfo().Init(ItemIds.Diamond, 1), EItemSource.None);
        });
        return player;
    }
}

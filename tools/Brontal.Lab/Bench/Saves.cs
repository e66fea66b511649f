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

    /// <summary>Has finished the robot of the most triangles, which stands in a quiet hall, and has not been away.</summary>
    public static Player HeaviestRobotOwner()
    {
        // Finishing its parts puts a limited gift on offer for two hours, and the hall would show it at every start
        // meanwhile, over the robot. So the robot is built three hours ago, and the offer has run out since.
        var player = new Player(new HeadlessOptions { LocalTime = DateTime.Now.AddHours(-3), Zone = TimeZoneInfo.Local });
        player.Play(game =>
        {
            var stand = new RobotStand(game);
            var robots = RobotStand.RoleIds;
            var heaviest = robots.MaxBy(roleId =>
            {
                stand.Show(roleId, percent: 100);
                return Renderer.Running.Sum(renderer => renderer.Mesh?.Triangles.Length ?? 0);
            });
            if (heaviest != robots[^1])
                stand.Use(heaviest);
        });

        // This visit takes the greetings of those hours.
        player.Options = player.Options with { LocalTime = StillToCome };
        player.Play(_ => { });
        return player;
    }

    /// <summary>Has just begun, and is past the tutorial; not a moment has been spent away.</summary>
    public static Player Newcomer()
    {
        var player = new Player(new HeadlessOptions { LocalTime = StillToCome, Zone = TimeZoneInfo.Local });
        player.Play(_ => { });
        return player;
    }

    /// <summary>Is past the tutorial with a trillion coins, which buy the first robot's parts and skills far up, and has
    /// not been away.</summary>
    public static Player Wealthy()
    {
        var player = new Player(new HeadlessOptions { LocalTime = StillToCome, Zone = TimeZoneInfo.Local });
        player.Play(game => game.SetCoins(1e12));
        return player;
    }

    // A last visit that seems still to come leaves no absence. One that ended now would leave the seconds that the real
    // program takes to start, and from two seconds on it would greet the player with the pay of that absence, over the
    // hall that is to be measured.
    private static DateTime StillToCome => DateTime.Now.AddMinutes(5);

    /// <summary>Where a button of the hall lies in a window of the bench's size, in its pixels from the top left.</summary>
    public static (int X, int Y) PixelOf(Player player, string button) => player.Play(game =>
    {
        var (width, height) = BenchVerb.Size;
        Display.Resize(width, height);
        var pixel = Display.ToPixels(game.Reach(button));
        return ((int)pixel.X, (int)pixel.Y);
    });
}

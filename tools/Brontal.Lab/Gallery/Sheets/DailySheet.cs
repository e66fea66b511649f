namespace Brontal.Lab;

/// <summary>What every day brings: the sign-in, the tasks and the wheel.</summary>
internal sealed class DailySheet : ISheet
{
    public IEnumerable<Shoot> Shoots =>
    [
        .. WindowShoot.Series(UIInfo.UIEveryDayWindow, SignIn),
        .. WindowShoot.Series(UIInfo.UIDayTaskWindow, Tasks),
        .. WindowShoot.Series(UIInfo.UISpinWindow, Wheel),
    ];

    private static void SignIn(GameDriver game, WindowShoot.Snap snap)
    {
        for (var day = 0; day < 2; day++)
        {
            game.Time.Advance(TimeSpan.FromDays(1));
            game.Model<EveryDayRewardModel>().Login();
        }

        GameEntry.UI.OpenWindow(UIInfo.UIEveryDayWindow);
        snap();

        // The day of a time skip says what it pays, without the boost.
        game.ClosePopups();
        game.BuildRobot(roleId: 1, level: 80, parts: 6);
        game.Give(ItemIds.DoubleSpeed, 600);
        game.ClosePopups();
        GameEntry.UI.OpenWindow(UIInfo.UIEveryDayWindow);
        snap("boost");
    }

    private static void Tasks(GameDriver game, WindowShoot.Snap snap)
    {
        var tasks = game.Model<DayTaskModel>();
        foreach (var id in new[] { 1, 2, 2, 3, 4 })
            tasks.CheckFinish(id);
        tasks.TryClaim(1);
        game.Tap("DayTaskBtn");
        snap();

        // The longest words of a prize of time: its worth during a boost, which it does not count.
        game.ClosePopups();
        game.BuildRobot(roleId: 1, level: 80, parts: 6);
        game.Give(ItemIds.DoubleSpeed, 600);
        game.ClosePopups();
        game.Tap("DayTaskBtn");
        snap("boost");
    }

    private static void Wheel(GameDriver game, WindowShoot.Snap snap)
    {
        GameEntry.UI.OpenWindow(UIInfo.UISpinWindow);
        snap();
        game.Model<SpinModel>().SpendCount();
        game.Model<SpinModel>().SpendCount();
        game.Tap("OpenBtn");
        snap("turning", after: 1.1);

        game.Wait(seconds: 6);
        game.ClosePopups();
        while (game.Model<SpinModel>().GetSpinCount() > 0)
            game.Model<SpinModel>().SpendCount();
        GameEntry.UI.OpenWindow(UIInfo.UISpinWindow);
        snap("advert");
        game.ClosePopups();
        game.Model<ShopModel>().Buy(1, ShopIds.AdvertRemoval, out _);
        GameEntry.UI.OpenWindow(UIInfo.UISpinWindow);
        snap("diamonds");

        // A prize of time says that it pays without the boost.
        game.ClosePopups();
        game.BuildRobot(roleId: 1, level: 80, parts: 6);
        game.Give(ItemIds.DoubleSpeed, 600);
        GameEntry.UI.OpenWindow(UIInfo.UISpinWindow);
        snap("boost");
    }
}

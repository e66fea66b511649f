/*
 * Plays a scripted visit and times its frames. The robot and the money are set up first; then
 * RunFrame is replaced, so that each frame the driver runs is also drawn and its milliseconds join
 * one list. The taps and scrolls come next, then the openings one by one, and the figures are
 * taken from the whole list.
 */
using System.Diagnostics;

namespace Brontal.Lab;

/// <summary>The slow frames of a player who taps, scrolls and opens each window for the first time.</summary>
/// <remarks>Loading counts in full: here it is done within the frames, where the real program has threads do it.</remarks>
internal sealed class TourBenchmark : IBenchmark
{
    private const double LookSeconds = 0.6;

    public Figure[] Measure()
    {
        using var window = new OffscreenWindow(BenchVerb.Size, asGraphicsCard: false);
        using var game = new GameDriver();
        var stand = new RobotStand(game);
        // The last opening builds this same robot, so it has to start unfinished.
        stand.Show(RobotStand.RoleIds[^2], percent: 90);
        game.Send(UIEvent.RefreshRotationSpeed, 1f);
        game.SetCoins(1e18);
        game.SetDiamonds(1000);
        // Draws the first picture before the timing is in place, which keeps its cost out of the
        // list.
        window.Draw();

        List<double> times = [];
        game.RunFrame = () =>
        {
            var start = Stopwatch.GetTimestamp();
            App.Frame();
            window.Draw();
            // The closure adds to the same list that the figures read, so both must stay in this
            // method.
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };
        TapAndScroll(game);
        foreach (var open in Openings(game))
        {
            open();
            game.Settle();
            game.Wait(LookSeconds);
            // The next entry mostly taps the main screen, which a popup left open would cover. The
            // zoom window has to outlast this call, because the entry after ZoomBtn taps inside
            // it.
            game.ClosePopups();
        }

        using var process = Process.GetCurrentProcess();
        // With 1000 frames the percentile reads index 990, so nine slower ones may pass its limit
        // and show only in the worst. The memory is the peak of the whole process, setup included.
        return
        [
            new("frame_p99_ms", times.Percentile(99), AtMost: 33),
            new("frame_worst_ms", times.Max()),
            new("tour_memory_mb", process.PeakWorkingSet64 / Samples.Megabyte, AtMost: 381),
        ];
    }

    private static void TapAndScroll(GameDriver game)
    {
        game.Tap("ProduceBtn", times: 15);
        game.Tap("Part_11/UpgradeBtn", times: 5);
        game.Drag("Part_10", new Vector2(0, 400), fling: true);
        // The list glides on after a fling, and those frames are to be timed too.
        game.Wait(LookSeconds);
        game.Tap("UpgradeToggle");
        game.Tap("Part_02/UseBtn");
        game.Wheel("Part_01", notches: -3);
        game.Tap("CarToggle");
        game.Wheel("Part_01", notches: -3);
        game.Tap("MainToggle");
    }

    /// <summary>A way to each further window that a player meets; the last ones replace the main screen.</summary>
    private static Action[] Openings(GameDriver game) =>
    [
        () =>
        {
            game.Tap("StoreBtn");
            game.Wheel("UIShopWindow/Sr", notches: -8);
        },
        () => game.Tap("DayTaskBtn"),
        () => game.Tap("N2OBtn"),
        () => game.Tap("PrestigeBtn"),
        () => game.Tap("SetBtn"),
        Opening(UIInfo.UILanguageWindow),
        Opening(UIInfo.UISpinWindow),
        Opening(UIInfo.UIEveryDayWindow),
        Opening(UIInfo.UIWelcomBackWindow),
        Opening(UIInfo.UITimeTravelWindow),
        Opening(UIInfo.UIRoleListWindow),
        Opening(UIInfo.UIBoxWindow, GameEntry.Table.Package[2]),
        () => game.Model<GiftModel>().Get(ShopIds.EarlyGift)?.Unlock(),
        () => UITimeTravelGetWindow.Show(seconds: 3600, coins: 1),
        () => ItemControl.Announce(new ItemInfo().Init(ItemIds.Diamond, 50)),
        () => GameEntry.UI.WarnDiamondNotEnough(),
        () => game.Tap("CarToggle"),
        () => game.Tap("Part_01/UnlockBtn"),
        () => game.Tap("Part_05/UnlockBtn"),
        () => game.Tap("ZoomBtn"),
        () => game.Tap("UIZoomWindow/ZoomBtn"),
        () => game.BuildRobot(RobotStand.RoleIds[^2]),
    ];

    /// <summary>
    /// Returns an action because the array is built in full before its first entry runs; the
    /// context, though, is read while it is built.
    /// </summary>
    private static Action Opening(UIPathData window, object? context = null) => () => GameEntry.UI.OpenWindow(window, context);
}

/*
 * Checks where a toast is put, first as plain arithmetic on ClearSpan.Nearest and then in a
 * running game. The game test measures the toast's strip with no popup open, then opens windows
 * before, together with and after a toast and compares bounds in world space. StripAfterToast does
 * the measuring, and it must outwait the previous toast before it shows its own.
 */
namespace Brontal.Tests;

/// <summary>Where a toast stands: below the robot's feet, unless an open window shows something there.</summary>
public sealed class ToastPlaceTests
{
    /// <summary>
    /// Home is the toast's lower edge, and the numbers in the array are pairs of start and end.
    /// With 400 to 900 taken, the place below is 400 - 10 - 100 = 290. With 50 to 1200 taken, below
    /// would be -60, outside the area, so it goes to 1200 + 10 = 1210. The 50 between 1200 and 1250
    /// is too narrow for 100. If nothing is free, home is kept.
    /// </summary>
    [Theory]
    [InlineData(500, new float[0], 500)]
    [InlineData(500, new float[] { 700, 900 }, 500)]
    [InlineData(500, new float[] { 400, 900 }, 290)]
    [InlineData(500, new float[] { 300, 1200 }, 190)]
    [InlineData(500, new float[] { 50, 1200 }, 1210)]
    [InlineData(500, new float[] { 150, 1200, 1250, 1900 }, 40)]
    [InlineData(500, new float[] { 300, 560, 800, 1000, 1150, 1400 }, 570)]
    [InlineData(500, new float[] { 0, 2000 }, 500)]
    public void AToastTakesTheClearPlaceNearestItsHome(float home, float[] taken, float expected)
    {
        var spans = taken.Chunk(2).Select(span => (span[0], span[1])).ToArray();
        Assert.Equal(expected, ClearSpan.Nearest(home, height: 100, area: (0, 2000), spans, gap: 10));
    }

    [Fact]
    public void AToastCoversNothingThatAnOpenWindowShows() => GameDriver.Play(game =>
    {
        game.SkipTutorial();
        game.ClosePopups();
        var home = StripAfterToast(game);
        (UIPathData Window, Action Open, string[] Shown)[] cases =
        [
            (UIInfo.UIGiftShowWindow, () => game.Model<GiftModel>().Get(ShopIds.EarlyGift)?.Unlock(), ["Panel"]),
            (UIInfo.UIEveryDayWindow, () => GameEntry.UI.OpenWindow(UIInfo.UIEveryDayWindow), ["Panel"]),
            (UIInfo.UIRoleRewardWindow, () => game.BuildRobot(Ids.Foreman), ["Banner", "RewardBtn"]),
        ];
        foreach (var (window, open, shown) in cases)
        {
            open();
            if (window == UIInfo.UIRoleRewardWindow)
                game.ClosePopups();
            var strip = StripAfterToast(game);
            Assert.All(shown, name => Assert.False(strip.Overlaps(game.Find($"{window.Name}/{name}").Rect.WorldBounds), name));
            GameEntry.UI.CloseWindow(window);
            game.Wait(seconds: 2);
        }

        // From its first frame, while the window still pops in, the toast keeps clear of where the window will stand.
        GameEntry.UI.OpenWindow(UIInfo.UIEveryDayWindow);
        GameEntry.UI.Toast("Together");
        game.Step();
        var first = game.Find("UIToastWindow/Content").Rect.WorldBounds;
        game.Wait(seconds: 1);
        Assert.False(first.Overlaps(game.Find("UIEveryDayWindow/Panel").Rect.WorldBounds));
        GameEntry.UI.CloseWindow(UIInfo.UIEveryDayWindow);
        game.Wait(seconds: 2);

        // A window that opens while the toast is shown moves it too.
        GameEntry.UI.Toast("Later");
        game.Step();
        GameEntry.UI.OpenWindow(UIInfo.UIEveryDayWindow);
        game.Wait(seconds: 1);
        Assert.False(game.Find("UIToastWindow/Content").Rect.WorldBounds.Overlaps(game.Find("UIEveryDayWindow/Panel").Rect.WorldBounds));
        GameEntry.UI.CloseWindow(UIInfo.UIEveryDayWindow);
        game.Wait(seconds: 2);
        // With the windows closed the toast must be back at the strip measured at the start, so no
        // earlier move sticks.
        Assert.Equal(home, StripAfterToast(game));
    });

    private static Rect StripAfterToast(GameDriver game)
    {
        // The news of what was just done goes first.
        game.Wait(seconds: UIToastWindow.Lifetime / 1000.0);
        GameEntry.UI.Toast("News");
        game.Wait(seconds: 0.5);
        return game.Find("UIToastWindow/Content").Rect.WorldBounds;
    }
}

/*
 * Checks how WindowSightings sorts the windows seen in successive notes into those the pointer
 * could have opened and those seen while a window opened by hand, or one perhaps opened from it,
 * was up.
 */
using Brontal.Lab;

namespace Brontal.Tests;

public sealed class WindowSightingsTests
{
    private static readonly string s_ByHand = UIInfo.UIRoleListWindow.Name;
    private static readonly string s_Shop = UIInfo.UIShopWindow.Name;
    private static readonly string s_Main = UIInfo.UIMainWindow.Name;

    [Fact]
    public void OnlyWhatThePointerCouldHaveOpenedCountsAsOpenedByIt()
    {
        var tally = new MonkeyTally();
        var sightings = new WindowSightings(tally);

        sightings.Note([s_Main]);
        sightings.Note([s_Main, s_ByHand]);
        sightings.Note([s_Main, s_ByHand, s_Shop]);

        // Still up once the window opened by hand has gone, so perhaps opened from it.
        sightings.Note([s_Main, s_Shop]);
        Assert.Equal([s_Main], tally.Windows);
        Assert.Equal([s_Main, s_ByHand, s_Shop], tally.WindowsByHand.Order());

        // A note without the shop ends its earlier sighting, so its next appearance counts as the
        // pointer's.
        sightings.Note([s_Main]);
        sightings.Note([s_Main, s_Shop]);
        Assert.Equal([s_Main, s_Shop], tally.Windows.Order());
    }
}

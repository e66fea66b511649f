/*
 * Checks how a window's place and size are chosen, kept in a file and recalled, against two
 * made-up screens side by side. PlaceMemory writes and reads the file and gives either a place or
 * a complaint, while WindowSize and WindowPlace do the arithmetic of fitting, centring and reach.
 * No window is opened; the only thing touched is a temporary folder, which each test case gets
 * anew.
 */
using Brontal.Desktop;

namespace Brontal.Tests;

public sealed class WindowPlaceTests : IDisposable
{
    private const float ShareOfScreen = 0.9f;

    /// <summary>
    /// The second screen begins at 1920, where the first ends, and is 26 pixels less high, so the
    /// same Y leaves less room on it.
    /// </summary>
    private static readonly ScreenArea s_Wide = new(0, 0, 1920, 1050);
    private static readonly ScreenArea s_Beside = new(1920, 0, 1280, 1024);
    private static readonly ScreenArea[] s_Screens = [s_Wide, s_Beside];

    private readonly TempFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    /// <summary>A screen, the window that opens on it by itself, and the smallest one that its player can make.</summary>
    [Theory]
    [InlineData(1920, 1050, "531x944", "405x720")]
    [InlineData(1280, 1100, "549x976", "405x720")]
    [InlineData(1366, 728, "360x640", "360x640")]
    [InlineData(800, 480, "270x480", "270x480")]
    public void AWindowOpensAt916AndShrinksNoFurtherThanItsTextReads(int width, int height, string opens, string smallest)
    {
        // The sizes expected are whole steps of 9x16: nine tenths of 1050 is 945, which holds 59
        // steps of 16, hence 531x944. On the screen 480 high nine tenths would be 432, yet the
        // window opens at the least size, 270x480.
        var screen = new ScreenArea(0, 0, width, height);
        var least = WindowSize.Readable(screen, ShareOfScreen);

        Assert.Equal((opens, smallest), ($"{WindowSize.FitTo(screen, ShareOfScreen)}", $"{least}"));
        // Each side is raised by itself: a width of 1260 stays as it is while the height of 480
        // goes up to the least.
        Assert.Equal(new WindowSize(1260, least.Height), new WindowSize(1260, 480).AtLeast(least));
        Assert.Equal(new WindowSize(1270, 1000), new WindowSize(1270, 1000).AtLeast(least));
    }

    [Theory]
    [InlineData(100, 70, 1270, 720, false)]
    [InlineData(2100, 40, 900, 900, true)]
    [InlineData(-600, 300, 800, 600, false)]
    public void AKeptPlaceIsUsedAgain(int x, int y, int width, int height, bool maximised)
    {
        var memory = new PlaceMemory(m_Folder.Path);
        var place = new WindowPlace(x, y, width, height, maximised);
        memory.Keep(place);

        Assert.Equal(place, memory.Recall(s_Screens, out var complaint));
        Assert.Null(complaint);
    }

    /// <summary>
    /// Reach needs more than an overlap. From -500 a width of 600 leaves 100 pixels on the screen,
    /// which is too little, while from 1850 a width of 540 leaves 470 on the second screen. A top
    /// edge above the screen, or one only 50 pixels from its bottom, is refused as well.
    /// </summary>
    [Theory]
    [InlineData("{ \"X\": 10, \"Y\": ", "cannot be read")]
    [InlineData("[1, 2]", "cannot be read")]
    [InlineData("null", "damaged")]
    [InlineData("{}", "damaged")]
    [InlineData("{ \"X\": 10, \"Y\": 10, \"Width\": -540, \"Height\": 960 }", "damaged")]
    [InlineData("{ \"X\": 10, \"Y\": 10, \"Width\": 540, \"Height\": 99999 }", "damaged")]
    [InlineData("{ \"X\": 5000, \"Y\": 10, \"Width\": 540, \"Height\": 960 }", "off the screens")]
    [InlineData("{ \"X\": 1850, \"Y\": 10, \"Width\": 540, \"Height\": 960 }", null)]
    [InlineData("{ \"X\": -500, \"Y\": 10, \"Width\": 600, \"Height\": 960 }", "off the screens")]
    [InlineData("{ \"X\": 100, \"Y\": -30, \"Width\": 540, \"Height\": 960 }", "off the screens")]
    [InlineData("{ \"X\": 100, \"Y\": 1000, \"Width\": 540, \"Height\": 960 }", "off the screens")]
    [InlineData("{ \"X\": 2000, \"Y\": 1000, \"Width\": 540, \"Height\": 960 }", "off the screens")]
    public void ADamagedOrUnreachablePlaceIsPassedOverWithItsReason(string kept, string? reason)
    {
        File.WriteAllText(m_Folder[PlaceMemory.FileName], kept);

        var place = new PlaceMemory(m_Folder.Path).Recall(s_Screens, out var complaint);

        if (reason is null)
        {
            Assert.NotNull(place);
            Assert.Null(complaint);
        }
        else
        {
            Assert.Null(place);
            Assert.Contains(reason, complaint);
            Assert.Contains("opens in the middle", complaint);
        }
    }

    /// <summary>A kept place, and the size that it opens at on the two screens when the least is 405x720.</summary>
    [Theory]
    [InlineData(100, 70, 1270, 720, "1270x720")]
    [InlineData(100, 200, 2400, 1400, "1920x850")]
    [InlineData(2000, 100, 2400, 1400, "1280x924")]
    [InlineData(100, 70, 300, 500, "405x720")]
    public void AKeptPlaceOpensWithinTheScreenThatHoldsIt(int x, int y, int width, int height, string opens)
    {
        // The corner stays and only the size gives way. From (100, 200) the width is cut to the
        // whole 1920 of the screen, not to what is left beside the corner, but the height to the
        // 850 left below it.
        var place = new WindowPlace(x, y, width, height).Within(s_Screens, new WindowSize(405, 720));

        Assert.Equal((x, y, opens), (place.X, place.Y, $"{place.Size}"));
    }

    [Fact]
    public void NoKeptPlaceIsNoComplaint()
    {
        Assert.Null(new PlaceMemory(m_Folder.Path).Recall(s_Screens, out var complaint));
        Assert.Null(complaint);
    }

    [Fact]
    public void ACentredPlaceLiesInTheMiddleOfItsScreen()
    {
        // Across, 1920 + (1280 - 540) / 2 = 2290; down, (1024 - 960) / 2 = 32.
        var place = WindowPlace.Centred(new WindowSize(540, 960), s_Beside);

        Assert.Equal(new WindowPlace(2290, 32, 540, 960), place);
        Assert.True(place.IsInReach(s_Screens));
    }
}

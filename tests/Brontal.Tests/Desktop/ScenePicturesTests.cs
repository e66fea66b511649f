using Brontal.Desktop;

namespace Brontal.Tests;

/// <summary>The targets that the samples of what moves are drawn into, which the driver lets go of only frames later.</summary>
public sealed class ScenePicturesTests
{
    private static readonly PixelArea s_Picture = new(0, 0, 540, 960);

    [Fact]
    public void ARobotThatTurnsOnItsStandKeepsTheTargetsItWasFirstGiven() => Fresh.Run(() =>
    {
        using var window = new GameWindow(null, offscreen: true);
        using var pictures = new ScenePictures(window.Gl, s_Picture, bloom: null);

        // How far the robot of every finished part reaches as it turns, from its narrowest at the start of the hall.
        foreach (var rough in new[] { false, true })
        {
            var first = pictures.SamplesFor(Reach(324, 434), rough);
            Assert.All(
                new[] { Reach(386, 446), Reach(421, 453), Reach(330, 438) },
                reach => Assert.Same(first, pictures.SamplesFor(reach, rough)));
        }
    });

    [Fact]
    public void TheRoomOfANewTargetStopsAtThePicturesEdge() => Fresh.Run(() =>
    {
        using var window = new GameWindow(null, offscreen: true);
        using var pictures = new ScenePictures(window.Gl, s_Picture, bloom: null);
        var whole = pictures.SamplesFor(s_Picture);
        Assert.Equal((576, 960), (whole.Width, whole.Height));
    });

    private static PixelArea Reach(int width, int height) => new(100, 450, width, height);
}

using Brontal.Desktop;

namespace Brontal.Tests;

/// <summary>The targets that what moves is drawn into, which the driver lets go of only frames later.</summary>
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
            var first = pictures.ActorsFor(Reach(324, 434), rough);
            Assert.Equal(rough, first.Samples is null);
            Assert.All(new[] { Reach(386, 446), Reach(421, 453), Reach(330, 438) }, reach =>
            {
                var (picture, samples) = pictures.ActorsFor(reach, rough);
                Assert.Same(first.Picture, picture);
                Assert.Same(first.Samples, samples);
                Assert.Equal((reach.Left, reach.Bottom), (pictures.ActorsPlace.Left, pictures.ActorsPlace.Bottom));
            });
        }
    });

    [Fact]
    public void TheRoomOfANewTargetStopsAtThePicturesEdge() => Fresh.Run(() =>
    {
        using var window = new GameWindow(null, offscreen: true);
        using var pictures = new ScenePictures(window.Gl, s_Picture, bloom: null);
        var (picture, samples) = pictures.ActorsFor(s_Picture);
        Assert.Equal((576, 960), (picture.Area.Width, picture.Area.Height));
        Assert.Equal((576, 960), (samples!.Width, samples.Height));
    });

    private static PixelArea Reach(int width, int height) => new(100, 450, width, height);
}

using SkiaSharp;

namespace Brontal.Lab;

/// <summary>
/// The hall as its scene rests beside the same moment while somebody plays: a new game and the robot of the most
/// triangles, at the portrait size, in a wide window and in a maximised one, whole and with the robot three times as large.
/// </summary>
internal sealed class RestingSheet : ISheet
{
    private const int Zoom = 3;
    private const int Gap = 8;

    private static readonly WindowSize s_Wide = new(1270, 720);
    private static readonly WindowSize s_Maximised = new(2560, 1440);

    public IEnumerable<Shoot> Shoots =>
    [
        new("Resting.new", studio => Pair(studio, heaviest: false)),
        new("Resting.heaviest", studio => Pair(studio, heaviest: true)),
        new("Resting.new.wide", studio => Pair(studio, heaviest: false, s_Wide)),
        new("Resting.heaviest.wide", studio => Pair(studio, heaviest: true, s_Wide)),
        new("Resting.new.maximised", studio => Pair(studio, heaviest: false, s_Maximised)),
        new("Resting.heaviest.maximised", studio => Pair(studio, heaviest: true, s_Maximised)),
    ];

    private static void Pair(Studio studio, bool heaviest, WindowSize? size = null)
    {
        if (size is { } other)
            studio.Resize(other.Width, other.Height);
        using var game = new GameDriver();
        var stand = new RobotStand(game);
        if (heaviest)
        {
            stand.Show(RobotStand.RoleIds.MaxBy(roleId =>
            {
                stand.Show(roleId, percent: 100);
                return Renderer.Running.Sum(renderer => renderer.Mesh?.Triangles.Length ?? 0);
            }), percent: 100);
        }

        game.Send(UIEvent.RefreshRotationSpeed, DefaultConfig.RotateSpeed);
        using var resting = studio.CaptureResting(game, ScenePace.RestAfter.TotalSeconds + 2);
        using var awake = studio.Capture();
        studio.Save(SideBySide(resting, awake, scale: 1, crop: null));

        // The robot stands in the middle of the window, in its upper half when the window stands upright.
        var (across, up) = (awake.Width / 2, awake.Height > awake.Width ? awake.Height * 3 / 10 : awake.Height / 2);
        var side = Math.Min(awake.Width, awake.Height) / 3;
        studio.Save(SideBySide(resting, awake, Zoom, SKRectI.Create(across - (side / 2), up - (side / 2), side, side)), "zoom");
    }

    // The resting frame on the left and the playing one on the right.
    private static SKBitmap SideBySide(SKBitmap resting, SKBitmap awake, int scale, SKRectI? crop)
    {
        var from = crop ?? SKRectI.Create(0, 0, awake.Width, awake.Height);
        var pair = new SKBitmap((2 * from.Width * scale) + Gap, from.Height * scale);
        using var canvas = new SKCanvas(pair);
        canvas.Clear(SKColors.Black);
        foreach (var (picture, left) in (ReadOnlySpan<(SKBitmap, int)>)[(resting, 0), (awake, (from.Width * scale) + Gap)])
        {
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(
                image, from, SKRect.Create(left, 0, from.Width * scale, from.Height * scale),
                new SKSamplingOptions(SKFilterMode.Nearest));
        }

        return pair;
    }
}

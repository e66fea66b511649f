/*
 * Times bare draws first, then a step plus a draw for each robot shown complete, and reports the
 * largest of the robots' medians. Only that figure has a limit; the empty one is there for
 * comparison.
 */
using System.Diagnostics;

namespace Brontal.Lab;

/// <summary>The median time of a frame, logic and drawing, in the hall with the heaviest finished robot.</summary>
internal sealed class FrameBenchmark : IBenchmark
{
    private const int WarmUpFrames = 60;
    private const int Frames = 240;

    public Figure[] Measure()
    {
        using var window = new OffscreenWindow(BenchVerb.Size, asGraphicsCard: false);
        using var game = new GameDriver();
        // Has to come before the stand shows a robot, or the baseline would include one.
        var empty = Median(() => window.Draw());
        var stand = new RobotStand(game);
        var heaviest = RobotStand.RoleIds.Max(roleId =>
        {
            stand.Show(roleId, percent: 100);
            game.Send(UIEvent.RefreshRotationSpeed, 1f);
            return Median(() =>
            {
                game.Step(seconds: 1.0 / App.TargetFrameRate);
                window.Draw();
            });
        });
        return [new("frame_ms", heaviest, AtMost: 12), new("empty_frame_ms", empty)];
    }

    private static double Median(Action frame)
    {
        var times = new double[WarmUpFrames + Frames];
        // The loop variable is a reference into the array, so assigning it stores the measurement.
        foreach (ref var time in times.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times.Skip(WarmUpFrames).Median();
    }
}

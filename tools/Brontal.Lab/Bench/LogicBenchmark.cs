using System.Diagnostics;

namespace Brontal.Lab;

/// <summary>The average time and garbage of a frame without its drawing, in a veteran's idle hall with a boost running.</summary>
internal sealed class LogicBenchmark : IBenchmark
{
    // The slower of the two rates: what happens once a second is shared among fewer frames.
    private const int FramesPerSecond = 30;
    private const int Seconds = 300;

    public Figure[] Measure()
    {
        using var game = new GameDriver();
        var stand = new RobotStand(game);
        Array.ForEach(RobotStand.RoleIds, roleId => stand.Show(roleId, percent: 100));
        game.Send(UIEvent.RefreshRotationSpeed, 1f);
        game.Give(ItemIds.DoubleSpeed, 2 * Seconds);
        game.Wait(seconds: 10);

        const int frames = Seconds * FramesPerSecond;
        var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetTotalAllocatedBytes(precise: true));
        game.Step(frames, seconds: 1.0 / FramesPerSecond);
        return
        [
            new("logic_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds / frames, AtMost: 0.1),
            new("garbage_bytes", (GC.GetTotalAllocatedBytes(precise: true) - bytes) / frames, AtMost: 256),
        ];
    }
}

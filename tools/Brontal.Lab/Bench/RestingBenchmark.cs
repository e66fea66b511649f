namespace Brontal.Lab;

/// <summary>How far the robot's outline jumps between two pictures of a hall that rests, and how often it is drawn.</summary>
/// <remarks>
/// The moves are measured from the robot's vertices as the camera projects them, apart from the renderer's own
/// reckoning, at each turning speed that the settings offer.
/// </remarks>
internal sealed class RestingBenchmark : IBenchmark
{
    private static readonly TimeSpan s_Watched = TimeSpan.FromSeconds(10);

    public Figure[] Measure()
    {
        using var window = new OffscreenWindow(BenchVerb.Size, asGraphicsCard: false);
        using var game = new GameDriver();
        var stand = new RobotStand(game);
        var newcomer = Watch(game, window, DefaultConfig.RotateSpeed);
        List<(double Step, double PerSecond)> finished = [], fastest = [];
        foreach (var roleId in RobotStand.RoleIds)
        {
            stand.Show(roleId, percent: 100);
            finished.Add(Watch(game, window, DefaultConfig.RotateSpeed));
            fastest.Add(Watch(game, window, DefaultConfig.MaxRotateSpeed));
        }

        var steps = finished.Concat(fastest).Append(newcomer).Select(each => each.Step);
        return
        [
            new("resting_step_px", steps.Max(), AtMost: ScenePace.LargestStepPixels),
            new("resting_scene_fps", newcomer.PerSecond),
            new("resting_robot_scene_fps", finished.Max(each => each.PerSecond)),
            new("resting_fastest_scene_fps", fastest.Max(each => each.PerSecond)),
        ];
    }

    // Motion of more than the limit in a frame is drawn at every frame, as while somebody plays. So only the moves of
    // pictures that came after a frame left undrawn count, and of those not one whose motion just before went that fast
    // for a frame: a gesture that sets in.
    private static (double Step, double PerSecond) Watch(GameDriver game, OffscreenWindow window, float speed)
    {
        game.Send(UIEvent.RefreshRotationSpeed, speed);
        var frame = 1.0 / App.TargetFrameRate;
        game.Wait(ScenePace.RestAfter.TotalSeconds, frame);
        window.Draw();
        var (first, drawn) = (window.ScenesDrawn, window.ScenesDrawn);
        var (shown, before, step, then) = (Outline(), Outline(), 0.0, 0.0);
        foreach (var time in window.Rest(game, s_Watched.TotalSeconds))
        {
            var now = Outline();
            var perFrame = Largest(before, now) * frame / (time - then);
            if (window.ScenesDrawn != drawn)
            {
                if (before != shown && perFrame <= ScenePace.LargestStep)
                    step = Math.Max(step, Largest(shown, now));
                (drawn, shown) = (window.ScenesDrawn, now);
            }

            (before, then) = (now, time);
        }

        return (step, (window.ScenesDrawn - first) / s_Watched.TotalSeconds);

        static double Largest(Vector2[] from, Vector2[] to) => from.Zip(to, Vector2.Distance).Max();
    }

    // Where each vertex of the robot lies in the window, as its bones carry it.
    private static Vector2[] Outline()
    {
        var camera = Camera.Main!;
        return
        [
            .. Renderer.Running.OfType<SkinnedMeshRenderer>().Where(robot => robot is { Mesh.IsUnloaded: false, Material: not null })
                .SelectMany(robot => robot.Mesh!.Vertices, (robot, vertex) =>
                    camera.ToScreen(Vector3.Transform(vertex.Position, robot.BoneToWorld(vertex.Bone)))),
        ];
    }
}

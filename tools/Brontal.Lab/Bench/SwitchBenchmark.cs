namespace Brontal.Lab;

/// <summary>What two hundred changes of robot leave behind, in memory and with the graphics driver.</summary>
internal sealed class SwitchBenchmark : IBenchmark
{
    private const int Switches = 200;

    public Figure[] Measure()
    {
        using var window = new OffscreenWindow(BenchVerb.Size, asGraphicsCard: false);
        using var game = new GameDriver();
        var stand = new RobotStand(game);
        var robots = RobotStand.RoleIds;
        Array.ForEach(robots, roleId => stand.Show(roleId, percent: 80));

        // The first rounds fill the pools and the caches that are meant to stay.
        var before = Switch(Switches / 4);
        var after = Switch(Switches);
        return
        [
            new("switch_gl_objects", after.GlObjects - before.GlObjects, AtMost: 0),
            new("switch_heap_mb", after.Heap - before.Heap, AtMost: 1),

            // The allocators' slack wanders by some megabytes either way; a robot left behind each time would be hundreds.
            new("switch_resident_mb", after.Resident - before.Resident, AtMost: 20),
        ];

        (int GlObjects, double Heap, double Resident) Switch(int times)
        {
            for (var left = times - 1; left >= 0; left--)
            {
                stand.Use(robots[left % robots.Length]);
                window.Draw();

                // A package stays open for a while after its last use; now and then, let that while pass.
                if (left % 10 == 0)
                    game.Idle(TimeSpan.FromMinutes(3));
            }

            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            var heap = GC.GetTotalMemory(forceFullCollection: true);
            return (window.CountGlObjects(), heap / Samples.Megabyte, Environment.WorkingSet / Samples.Megabyte);
        }
    }
}

using System.CommandLine;

namespace Brontal.Lab;

/// <summary>./lab.sh crash: kills playing processes, damages their files, and sees what the player is left with.</summary>
internal sealed class CrashVerb : IVerb
{
    private readonly Argument<int> m_Kills = new("N") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
    private readonly RandomSeedOption m_Seed = new();

    // For the process that is to be killed: its data folder, what it does most, and the seconds since the first launch.
    private readonly Option<string> m_Victim = new("--victim") { Hidden = true };
    private readonly Option<Deed> m_Deed = new("--deed") { Hidden = true };
    private readonly Option<double> m_Clock = new("--clock") { Hidden = true };

    public Command Describe()
    {
        var command = new Command("crash", "Kills the game in mid-play and damages its files, and fails when a player suffers.")
        {
            m_Kills, m_Seed, m_Victim, m_Deed, m_Clock,
        };
        command.SetAction(given => given.GetValue(m_Victim) is { } folder ? PlayVictim(folder, given) : Run(given));
        return command;
    }

    private int PlayVictim(string folder, ParseResult given)
    {
        var world = new HeadlessOptions { DataFolder = folder, Seed = given.GetValue(m_Seed) };
        var game = new GameDriver(world with { LocalTime = world.LocalTime.AddSeconds(given.GetValue(m_Clock)) });
        try
        {
            new Victim(game, given.GetValue(m_Deed), new Random(world.Seed)).Play();
        }
        catch (Exception fault)
        {
            // The killer reads only the output, and its failure says what the player found, a fault of the game's own
            // code with its stack; that line is all that a player who gives up leaves.
            Console.WriteLine(Victim.Said(fault));
        }

        // A victim lives until it is killed: one that ends by itself has failed.
        return 1;
    }

    private int Run(ParseResult given)
    {
        var seed = given.GetValue(m_Seed);
        Console.WriteLine($"seed: {seed}");
        var kills = given.GetValue(m_Kills);
        var chance = new Random(seed);
        var targets = Spread(Enum.GetValues<Deed>(), kills, chance);
        var windowTargets = Spread(WindowPlan.Deeds, (kills + WindowShare - 1) / WindowShare, chance);

        // The real program, the headless players and the damage each take a while, and share the machine well.
        var windows = Task.Run(() => Players.Play(
            seed,
            (player, _, random) =>
            {
                using var killer = new WindowKiller(random);
                killer.Run(windowTargets.Where((_, kill) => kill % Desktops == player));
                return (killer.Kills, killer.SeenToTakeEffect, killer.KilledBeforeEffect);
            },
            Desktops));
        var vandalism = Task.Run(() =>
        {
            using var vandal = new Vandal(new Random(seed));
            return vandal.Report();
        });
        var (killers, failures) = Players.Play(seed, (player, folder, random) =>
        {
            var killer = new Killer(folder, random);
            killer.Run(targets.Where((_, kill) => kill % Players.Count == player));
            return killer;
        });

        Tell("kills", [.. killers.SelectMany(killer => killer.Kills)]);
        Console.WriteLine($"most_seconds_lost: {killers.Select(killer => killer.MostSecondsLost).DefaultIfEmpty().Max():0.##}");
        var (windowKills, windowFailures) = windows.Result;
        Tell("kills in the real window", [.. windowKills.SelectMany(each => each.Kills)]);
        Console.WriteLine(
            $"  with the last press seen to take effect: {windowKills.Sum(each => each.SeenToTakeEffect)} before the kill, " +
            $"{windowKills.Sum(each => each.KilledBeforeEffect)} not yet");
        var (lines, damageFailures) = vandalism.Result;
        Array.ForEach(lines, Console.WriteLine);
        failures += windowFailures + damageFailures;
        Console.WriteLine($"failures: {failures}");
        return failures == 0 ? 0 : 1;
    }

    // One kill in so many is of the real program, which takes some seconds to start.
    private const int WindowShare = 4;
    private const int Desktops = 3;

    /// <summary>So many deeds, each as often as the others, in an order of chance.</summary>
    private static Deed[] Spread(Deed[] deeds, int count, Random chance)
    {
        var targets = Enumerable.Range(0, count).Select(kill => deeds[kill % deeds.Length]).ToArray();
        chance.Shuffle(targets);
        return targets;
    }

    private static void Tell(string what, (Deed Deed, bool TookEffect)[] kills)
    {
        Console.WriteLine($"{what}: {kills.Length}");
        foreach (var same in kills.ToLookup(kill => kill.Deed, kill => kill.TookEffect).OrderBy(same => same.Key))
            Console.WriteLine($"  in {same.Key}: {same.Count()}, {same.Count(tookEffect => tookEffect)} after it took effect");
    }
}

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
        new Victim(game, given.GetValue(m_Deed), new Random(world.Seed)).Play();
        return 1;
    }

    private int Run(ParseResult given)
    {
        var seed = given.GetValue(m_Seed);
        Console.WriteLine($"seed: {seed}");
        var deeds = Enum.GetValues<Deed>();
        var targets = Enumerable.Range(0, given.GetValue(m_Kills)).Select(kill => deeds[kill % deeds.Length]).ToArray();
        new Random(seed).Shuffle(targets);

        var (killers, failures) = Players.Play(seed, (player, folder, chance) =>
        {
            var killer = new Killer(folder, chance);
            killer.Run(targets.Where((_, kill) => kill % Players.Count == player));
            return killer;
        });

        var kills = killers.SelectMany(killer => killer.Kills).ToLookup(kill => kill.Deed, kill => kill.TookEffect);
        Console.WriteLine($"kills: {kills.Sum(same => same.Count())}");
        foreach (var same in kills.OrderBy(same => same.Key))
            Console.WriteLine($"  in {same.Key}: {same.Count()}, {same.Count(tookEffect => tookEffect)} after it took effect");
        Console.WriteLine($"most_seconds_lost: {killers.Select(killer => killer.MostSecondsLost).DefaultIfEmpty().Max():0.##}");

        using var vandal = new Vandal(new Random(seed));
        failures += vandal.CountFailures();
        Console.WriteLine($"failures: {failures}");
        return failures == 0 ? 0 : 1;
    }
}

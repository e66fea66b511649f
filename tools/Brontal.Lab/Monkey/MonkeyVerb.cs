using System.CommandLine;
using System.Text.Json;

namespace Brontal.Lab;

/// <summary>./lab.sh monkey: random play over many visits, each in a new process. The same seed and N replay it.</summary>
internal sealed class MonkeyVerb : IVerb
{
    private const int LongestVisit = 2000;

    // Some players open the game and close it again at once, before it has loaded.
    private const int GlanceOneIn = 8;

    // Some windows need a finished tutorial, a return, a rich game or the flying box, which comes by once in nine minutes.
    // Counted in the game's time, which a change of content does not stretch as it stretches actions: from so many seconds
    // of play on, every window that a pointer can open must have been opened by it, but for those that open only where
    // the play has come to, which are judged by the presses that reached them.
    private const double SecondsToSeeEveryWindow = 16_000;
    private const double SecondsPerMissableWindow = 4_000;

    private readonly Argument<int> m_Actions = new("N") { Description = "How many actions.", DefaultValueFactory = _ => 100_000 };
    private readonly RandomSeedOption m_Seed = new();

    // For the process that plays one visit: its data folder, and the date on which it begins.
    private readonly Option<string> m_Visit = new("--visit") { Hidden = true };
    private readonly Option<DateTime> m_Date = new("--date") { Hidden = true };

    // The latest moment that the game had seen before, which the visit carries on from.
    private readonly Option<DateTime> m_Seen = new("--seen") { Hidden = true };

    public Command Describe()
    {
        const string About = "Plays at random, and fails on an error, a negative balance, a dead end, a balance that "
            + "the rules do not account for, a daily reward granted twice, a restart that does not bring back what the last "
            + "visit left, a copy of a save that never loaded, or a window that the pointer never opened.";
        var command = new Command("monkey", About)
        {
            m_Actions, m_Seed, m_Visit, m_Date, m_Seen,
        };
        command.SetAction(given => given.GetValue(m_Visit) is { } folder ? Visit(folder, given) : Run(given));
        return command;
    }

    /// <returns>The visits, and how many of them were held against the one before.</returns>
    private static (List<MonkeyTally> Visits, int Compared) PlayVisits(int actions, string folder, Random random)
    {
        List<MonkeyTally> visits = [];
        var continuity = new Continuity();
        var onceADay = new OnceADay();
        var keptCopy = new KeptCopy(folder);
        for (var date = new HeadlessOptions().LocalTime; actions > 0; date = visits[^1].End + Monkey.ClockJump(random))
        {
            var share = random.Next(GlanceOneIn) == 0 ? 0 : Math.Min(actions, random.Next(1, LongestVisit));
            keptCopy.Before();
            var (number, seed) = (visits.Count + 1, random.Next());
            using var visit = LabProcess.Start(
                "monkey", $"{share}", $"--visit={folder}", $"--date={date:s}", $"--seen={continuity.LatestSeen:o}", $"--seed={seed}");
            var tally = visit.StandardOutput.ReadLine() is { } line ? JsonSerializer.Deserialize<MonkeyTally>(line) : null;
            visit.WaitForExit();
            if (tally?.Fault is { } fault)
                throw new InvalidOperationException($"Visit {number} (its seed {seed}, from {date:s}) failed: {fault}");
            visits.Add(tally ?? throw new InvalidOperationException(
                $"Visit {number} (its seed {seed}, from {date:s}) ended with {visit.ExitCode} and no word of what it did."));
            continuity.Follow(visits[^1], visits.Count);
            onceADay.Follow(visits[^1], visits.Count);
            keptCopy.After(visits[^1], visits.Count);

            // A visit may end early, when it leaves the welcome back open.
            actions -= visits[^1].Actions.Values.Sum();
        }

        return (visits, continuity.Compared);
    }

    private int Visit(string folder, ParseResult given)
    {
        var seed = given.GetValue(m_Seed);
        var world = new HeadlessOptions { DataFolder = folder, LocalTime = given.GetValue(m_Date), Seed = seed };
        try
        {
            var monkey = new Monkey(new GameDriver(world), new Random(seed)) { SeenBefore = given.GetValue(m_Seen) };
            Console.WriteLine(JsonSerializer.Serialize(monkey.Play(given.GetValue(m_Actions))));
            return 0;
        }
        catch (Exception fault)
        {
            // What was found wrong goes first; a fault of the game's own code keeps its stack.
            var found = fault.InnerException is { } inner ? Describe(inner) + "\n" + fault.Message : Describe(fault);
            Console.WriteLine(JsonSerializer.Serialize(new MonkeyTally { Fault = found }));
            return 1;
        }

        static string Describe(Exception fault) => fault is InvalidOperationException ? fault.Message : $"{fault}";
    }

    private int Run(ParseResult given)
    {
        var (seed, actions) = (given.GetValue(m_Seed), given.GetValue(m_Actions));
        Console.WriteLine($"seed: {seed}");
        var (players, failures) = Players.Play(seed, (player, folder, random) =>
            PlayVisits((actions + player) / Players.Count, folder, random));

        var visits = players.SelectMany(each => each.Visits).ToArray();
        var done = visits.SelectMany(visit => visit.Actions).ToLookup(each => each.Key, each => each.Value);
        var reachable = UIInfo.All.Except(Monkey.NothingOpens).Select(window => window.Name).ToArray();
        var unseen = reachable.Except(visits.SelectMany(visit => visit.Windows)).ToArray();
        var played = visits.Sum(visit => visit.Seconds);
        var reached = visits.SelectMany(visit => visit.Reached).GroupBy(each => each.Key)
            .ToDictionary(window => window.Key, window => window.Sum(each => each.Value));
        var missed = WindowReach.Missed(unseen, reached);
        var timed = unseen.Except(WindowReach.Judged).ToArray();
        Console.WriteLine($"actions: {done.Sum(kind => kind.Sum())} in {visits.Length} visits, {played:0} s of play");
        foreach (var kind in done.OrderBy(kind => kind.Key))
            Console.WriteLine($"  {kind.Key}: {kind.Sum()}");
        Console.WriteLine($"ways_back_to_the_main_screen: {visits.Sum(visit => visit.Returns)}");
        Console.WriteLine("deeds:");
        foreach (var deed in visits.SelectMany(visit => visit.Deeds).ToLookup(each => each.Key, each => each.Value).OrderBy(deed => deed.Key))
            Console.WriteLine($"  {deed.Key}: {deed.Sum()}");
        var missable = (int)Math.Ceiling(Math.Max(SecondsToSeeEveryWindow - played, 0) / SecondsPerMissableWindow);
        var leeway = missable > 0 ? $" (in so short a play, {missable} may be missed)" : "";
        Console.WriteLine($"windows_seen: {reachable.Length - unseen.Length} of the {reachable.Length} that a pointer opens{leeway}");
        if (unseen.Length > 0)
            Console.WriteLine($"  not: {string.Join(", ", unseen)}");
        var presses = WindowReach.Judged.Select(window => $"{window} {reached.GetValueOrDefault(window)}");
        Console.WriteLine($"presses_that_reached_an_offer: {string.Join(", ", presses)}");
        var byHand = Monkey.NothingOpens.Select(window => window.Name).ToArray();
        var shown = byHand.Intersect(visits.SelectMany(visit => visit.WindowsByHand)).Count();
        Console.WriteLine($"windows_that_nothing_opens: {string.Join(", ", byHand)}; the monkey opened {shown} by hand");
        if (missed.Length > 0)
        {
            Console.Error.WriteLine($"FAILED  presses that reached {string.Join(", ", missed)} never opened it");
            failures++;
        }

        if (timed.Length > missable)
        {
            Console.Error.WriteLine($"FAILED  the monkey never saw {string.Join(", ", timed)}");
            failures++;
        }

        var (compared, killed) = (players.Sum(player => player.Compared), visits.Count(visit => visit.WasKilled));
        Console.WriteLine($"visits_that_began_where_the_last_left: {compared} of {visits.Length}, after {killed} kills");
        Console.WriteLine($"failures: {failures}");
        return failures == 0 ? 0 : 1;
    }
}

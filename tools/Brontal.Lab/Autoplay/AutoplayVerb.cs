/*
 * Plays a long game as a series of short processes that share one folder. Without the hidden
 * option, Run writes the diary, starts this same verb again for one visit, reads the diary back
 * and moves its clock on. With the option, Visit plays once from the diary's state and writes it
 * back. The exit code is 1 when a visit fails or a milestone is missed, otherwise 0.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Brontal.Lab;

/// <summary>./lab.sh autoplay: weeks of the reference player's visits, each in a new process, held against the pacing.</summary>
internal sealed class AutoplayVerb : IVerb
{
    private const int HoursBetweenVisits = 6;

    private static readonly TimeSpan s_FirstVisit = TimeSpan.FromMinutes(45);
    private static readonly TimeSpan s_LaterVisit = TimeSpan.FromMinutes(10);

    private readonly Option<double> m_Days = new("--days")
    {
        Description = "Stops after so many days, if the six robots are not complete by then.",
        DefaultValueFactory = _ => 35,
    };

    private readonly Option<int> m_Seed = new("--seed")
    {
        Description = "Decides the game's chance, the hours of the visits and the rhythm of the taps.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<bool> m_NoPrestige = new("--no-prestige") { Description = "Never starts over." };

    /// <summary>The data folder of the one visit that this process is to play.</summary>
    private readonly Option<string> m_Visit = new("--visit") { Hidden = true };

    public Command Describe()
    {
        var command = new Command("autoplay", "Plays from a fresh start to six robots, and fails when the pacing is off.")
        {
            m_Days, m_Seed, m_NoPrestige, m_Visit,
        };
        command.SetAction(given => given.GetValue(m_Visit) is { } folder ? Visit(folder) : Run(given));
        return command;
    }

    private static int Visit(string folder)
    {
        var diary = Diary.Read(folder);
        // Gives each visit its own chance, yet the same one on every repeat: seed 2 with three
        // visits behind it gives 2003. Series of neighbouring seeds stay apart below 1000 visits;
        // 35 days make about 140.
        var seed = (diary.Seed * 1000) + diary.Visits;
        var world = new HeadlessOptions { DataFolder = folder, Seed = seed };
        Player.Visit(new GameDriver(world with { LocalTime = world.LocalTime + diary.Now }), game =>
        {
            var player = new ReferencePlayer(game, diary, new Random(seed));
            // The count goes up here, before the diary is written back, and Run derives the next
            // visit's time from it. Only a count of 0 gets the long first visit.
            player.Play(diary.Visits++ == 0 ? s_FirstVisit : s_LaterVisit);
            game.WaitForHall();
            game.CheckScreen();
            Console.WriteLine(
                $"day {diary.Now.TotalDays,5:0.00}  {player.Purchases,3} purchases  {player.Rewards.Boxes,2} boxes  " +
                $"{player.Rewards.TimeSkipsBought} skips bought  {game.Diamonds,4} diamonds  " +
                $"{game.Model<GameModel>().GetCoinProduceSpeedStr(),8}/s  " +
                $"{game.Model<PrestigeModel>().GetPrestigeValueTotal():0.00}X  " +
                $"{player.Robot.GetRoleModelName()} {player.Robot.GetProgress():0%}");
            return diary;
        }).Result.Write(folder);
        return 0;
    }

    private int Run(ParseResult given)
    {
        using var folder = new TempFolder(inMemory: true);
        var watch = Stopwatch.StartNew();
        var end = TimeSpan.FromDays(given.GetValue(m_Days));
        var diary = new Diary { Seed = given.GetValue(m_Seed), UsesPrestige = !given.GetValue(m_NoPrestige) };
        var habit = new Random(diary.Seed);
        while (!diary.IsFinished && diary.Now < end)
        {
            // The visit's process sees nothing of this object, so the new time must be on disk
            // before it starts.
            diary.Write(folder.Path);
            if (!LabProcess.TryRun("autoplay", "--visit", folder.Path))
            {
                // The diary still holds the count from before the failed visit, hence the 1 added.
                Console.Error.WriteLine($"Visit {diary.Visits + 1} of seed {diary.Seed} failed.");
                return 1;
            }

            // The player comes up to an hour early or late.
            diary = Diary.Read(folder.Path);
            // Reckoned from the count and not from the last visit, so the shifts don't add up:
            // after four visits it lies between 23 and 25 hours.
            diary.Now = TimeSpan.FromHours((diary.Visits * HoursBetweenVisits) + (habit.NextDouble() * 2) - 1);
        }

        // Now has already moved on to the visit that would come next, and the milestones are
        // judged at that time.
        var milestones = Milestone.Of(diary);
        Console.WriteLine($"\n{diary.Visits} visits in {watch.Elapsed.TotalSeconds:0} s, seed {diary.Seed}");
        foreach (var milestone in milestones)
            Console.WriteLine(milestone.Report(diary.Now));
        return milestones.Any(milestone => milestone.IsMissed(diary.Now)) ? 1 : 0;
    }
}

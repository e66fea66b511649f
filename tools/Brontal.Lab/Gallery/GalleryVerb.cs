/*
 * Draws the chosen pictures of the game into a folder and returns zero only when no shoot failed
 * and no required picture is missing. Run matches the pattern against the shoots of the discovered
 * sheets. A single name is drawn in this process by TryShoot; several names each go to a child
 * process, which runs this same verb with that one name and so takes the first path. Run learns
 * the result from each child's success and from comparing the folder before and after.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.IO.Enumeration;

namespace Brontal.Lab;

/// <summary>./lab.sh gallery: the pictures of every sheet, drawn by the real renderer.</summary>
internal sealed class GalleryVerb : IVerb
{
    private const int MostProcesses = 6;
    private const string Everything = "*";

    private readonly Argument<DirectoryInfo> m_Folder = new("DIR") { Description = "Where the pictures go." };

    private readonly Option<string> m_Only = new("--only")
    {
        Description = "Runs the shoots whose names match; * and ? are wildcards.",
        HelpName = "PATTERN",
        DefaultValueFactory = _ => Everything,
    };

    private readonly SizeOption m_Size = new("The size of the pictures; 540x960 when left out.");

    private readonly Option<bool> m_Software = new("--software")
    {
        Description = "Shows the game as a machine without a graphics card does.",
    };

    private readonly Option<bool> m_Quiet = new("--quiet") { Description = "Prints nothing but faults." };

    public Command Describe()
    {
        var command = new Command("gallery", "Renders named pictures of the game.")
        {
            m_Folder, m_Only, m_Size, m_Software, m_Quiet,
        };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// A fault ends only this shoot: it is printed and counted as a failure, and the caller goes on
    /// with the next.
    /// </summary>
    private static bool TryShoot(Shoot shoot, string folder, WindowSize size, bool software)
    {
        try
        {
            Fresh.Run(() =>
            {
                using var window = new OffscreenWindow(size, asGraphicsCard: !software);
                shoot.Run(new Studio(window, folder, shoot.Name));
            });
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{shoot.Name} failed: {fault}");
            return false;
        }
    }

    // A process has only one window, so shoots run side by side in processes of their own.
    private static bool TryShootApart(string name, string folder, WindowSize size, bool software) =>
        LabProcess.TryRun("gallery", folder, "--only", name, "--size", $"{size}", "--software", $"{software}", "--quiet");

    /// <summary>The pictures in the folder with their times, which tell those of this run from leftovers.</summary>
    private static (string Name, DateTime Written)[] Pictures(string folder) =>
        [.. Directory.GetFiles(folder, "*.png").Select(path => (Path.GetFileName(path), File.GetLastWriteTimeUtc(path)))];

    private int Run(ParseResult given)
    {
        var pattern = given.GetRequiredValue(m_Only);
        var all = Discovery.All<ISheet>().SelectMany(sheet => sheet.Shoots).ToArray();
        // Case is ignored in the match, and a pattern without wildcards has to match the whole
        // name, which is how a child gets its one shoot.
        var chosen = Array.FindAll(all, shoot => FileSystemName.MatchesSimpleExpression(pattern, shoot.Name));
        if (chosen.Length == 0)
        {
            var known = string.Join(", ", all.Select(shoot => shoot.Name));
            Console.Error.WriteLine($"No shoot matches {pattern}. There are: {known}.");
            return 1;
        }

        // The folder has to exist before its pictures are listed, and its full path means the same
        // place to a child process.
        var folder = Directory.CreateDirectory(given.GetRequiredValue(m_Folder).FullName).FullName;
        var size = given.GetValue(m_Size) ?? new WindowSize(540, 960);
        var software = given.GetValue(m_Software);
        // Shoots may share a name, and a child started for that name runs them all, so each name
        // is handed out once.
        var names = chosen.Select(shoot => shoot.Name).Distinct().ToArray();
        var (leftovers, watch) = (Pictures(folder), Stopwatch.StartNew());
        // Without buffering a worker takes its next name only when it is free, so a slow shoot
        // holds up no others. Half the processors set the number of children: 1 gives one, 8 give
        // four, 16 are held to six.
        var failures = names.Length == 1
            ? chosen.Count(shoot => !TryShoot(shoot, folder, size, software))
            : Partitioner.Create(names, EnumerablePartitionerOptions.NoBuffering).AsParallel()
                .WithDegreeOfParallelism(Math.Clamp(Environment.ProcessorCount / 2, 1, MostProcesses))
                .Count(name => !TryShootApart(name, folder, size, software));

        // Name and time are compared together, so a picture drawn again over an old one counts as
        // taken, while an untouched leftover does not. Missing pictures are looked for only when
        // everything was asked for.
        var taken = Pictures(folder).Except(leftovers).Select(picture => picture.Name).ToArray();
        string[] missing = pattern == Everything ? [.. WindowShoot.RequiredPictures.Except(taken)] : [];
        if (missing.Length > 0)
            Console.Error.WriteLine($"Every window needs a picture in every language. Missing: {string.Join(", ", missing)}.");
        if (!given.GetValue(m_Quiet))
        {
            Console.WriteLine($"{taken.Length} pictures in {folder} ({watch.Elapsed.TotalSeconds:F0} s); "
                + $"{failures} of {names.Length} shoots failed, {missing.Length} pictures are missing.");
        }

        return failures + missing.Length == 0 ? 0 : 1;
    }
}

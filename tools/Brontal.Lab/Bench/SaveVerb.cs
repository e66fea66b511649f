/*
 * Plays the chosen save into being in a folder of the player's own, then copies its files to the
 * folder named on the command line. The table of saves both limits the names that are accepted and
 * makes the player. The exit code is 0 once the copy is done, and 1 when the target is refused.
 */
using System.CommandLine;

namespace Brontal.Lab;

/// <summary>./lab.sh save: writes one of the benchmarks' saved games into a folder, for the real program to go on
/// with (./play.sh --data-dir FOLDER).</summary>
internal sealed class SaveVerb : IVerb
{
    /// <summary>
    /// Holds functions, so only the chosen save is played. Veteran needs a lambda, as its optional
    /// parameter keeps it from converting to Func&lt;Player&gt;.
    /// </summary>
    private static readonly Dictionary<string, Func<Player>> s_Saves = new()
    {
        ["newcomer"] = Saves.Newcomer,
        ["veteran"] = () => Saves.Veteran(),
        ["heaviest"] = Saves.HeaviestRobotOwner,
        ["wealthy"] = Saves.Wealthy,
    };

    private readonly Argument<string> m_Name = new("name")
    {
        Description = $"Which save: {string.Join(", ", s_Saves.Keys)}.",
    };

    private readonly Argument<DirectoryInfo> m_Folder = new("folder") { Description = "A new or empty folder." };

    public Command Describe()
    {
        m_Name.AcceptOnlyFromAmong([.. s_Saves.Keys]);
        var command = new Command("save", "Writes a saved game of the benchmarks into a folder.") { m_Name, m_Folder };
        command.SetAction(given => Write(given.GetRequiredValue(m_Name), given.GetRequiredValue(m_Folder)));
        return command;
    }

    private static int Write(string name, DirectoryInfo folder)
    {
        // Comes before the save is played, so a refusal costs no wait; a folder that does not
        // exist passes.
        if (folder.Exists && folder.EnumerateFileSystemInfos().Any())
        {
            Console.Error.WriteLine($"{folder.FullName} is not empty, and a save is written only into an empty folder.");
            return 1;
        }

        using var player = s_Saves[name]();
        folder.Create();
        foreach (var file in Directory.GetFiles(player.Folder.Path, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder.FullName, Path.GetRelativePath(player.Folder.Path, file));
            // File.Copy makes no folders, so those below the root are made here first.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        Console.WriteLine(folder.FullName);
        return 0;
    }
}

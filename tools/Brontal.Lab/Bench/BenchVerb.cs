using System.CommandLine;
using System.Diagnostics;
using System.IO.Enumeration;

namespace Brontal.Lab;

/// <summary>./lab.sh bench: how fast and how frugal the game is, one figure a line.</summary>
internal sealed class BenchVerb : IVerb
{
    private const string Verb = "bench";
    private const int Cores = 8;

    private readonly Option<string> m_Only = new("--only")
    {
        Description = "Runs the benchmarks whose class names match; * and ? are wildcards.",
        HelpName = "PATTERN",
        DefaultValueFactory = _ => "*",
    };

    private readonly Option<bool> m_Here = new("--here") { Hidden = true };

    /// <summary>The size of window that the limits are meant for, under software rendering on eight cores.</summary>
    public static WindowSize Size => new(540, 960);

    public Command Describe()
    {
        var command = new Command(Verb, "Measures the game, and fails when a figure is over its limit.") { m_Only, m_Here };
        command.SetAction(given => Run(given.GetRequiredValue(m_Only), given.GetValue(m_Here)) ? 0 : 1);
        return command;
    }

    private bool Run(string pattern, bool here)
    {
        var chosen = Discovery.All<IBenchmark>()
            .Where(each => FileSystemName.MatchesSimpleExpression(pattern, each.GetType().Name))
            .ToArray();
        if (chosen.Length == 0)
        {
            Console.Error.WriteLine($"No benchmark matches {pattern}.");
            return false;
        }

        if (here)
            return Report(chosen.Single().Measure());

        // The processes of the benchmarks inherit both.
        Environment.SetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE", "1");
        Console.WriteLine(new Figure("cores", KeepToCores()));
        return chosen.Count(each => !LabProcess.TryRun(Verb, m_Only.Name, each.GetType().Name, m_Here.Name)) == 0;
    }

    private static bool Report(Figure[] figures)
    {
        foreach (var figure in figures)
        {
            Console.WriteLine(figure);
            if (figure.FallsShort)
                Console.Error.WriteLine($"{figure.Name} is over its limit of {figure.AtMost:0.###}.");
        }

        return !figures.Any(figure => figure.FallsShort);
    }

    /// <summary>Gives up the cores beyond the eighth, where the system allows that, and returns how many are left.</summary>
    private static int KeepToCores()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsWindows())
            return Environment.ProcessorCount;

        using var process = Process.GetCurrentProcess();
        var allowed = (nuint)process.ProcessorAffinity;
        while (BitOperations.PopCount(allowed) > Cores)
            allowed &= allowed - 1;
        process.ProcessorAffinity = (nint)allowed;
        return BitOperations.PopCount(allowed);
    }
}

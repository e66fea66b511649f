using System.CommandLine;
using System.IO.Enumeration;

namespace Brontal.Lab;

/// <summary>./lab.sh bench: how fast and how frugal the game is, one figure a line.</summary>
internal sealed class BenchVerb : IVerb
{
    private readonly Option<string> m_Only = new("--only")
    {
        Description = "Runs the benchmarks whose class names match; * and ? are wildcards.",
        HelpName = "PATTERN",
        DefaultValueFactory = _ => "*",
    };

    /// <summary>The size of window that the limits are meant for, under software rendering on eight cores.</summary>
    public static WindowSize Size => new(540, 960);

    public Command Describe()
    {
        var command = new Command("bench", "Measures the game, and fails when a figure is over its limit.") { m_Only };
        command.SetAction(given => Run(given.GetRequiredValue(m_Only)));
        return command;
    }

    private static int Run(string pattern)
    {
        var chosen = Discovery.All<IBenchmark>()
            .Where(each => FileSystemName.MatchesSimpleExpression(pattern, each.GetType().Name))
            .ToArray();
        if (chosen.Length == 0)
        {
            Console.Error.WriteLine($"No benchmark matches {pattern}.");
            return 1;
        }

        var exitCode = 0;
        Console.WriteLine(new Figure("cores", Environment.ProcessorCount));
        foreach (var figure in chosen.SelectMany(benchmark => Fresh.Run(() => benchmark.Measure())))
        {
            Console.WriteLine(figure);
            if (figure.FallsShort)
            {
                Console.Error.WriteLine($"{figure.Name} is over its limit of {figure.AtMost}.");
                exitCode = 1;
            }
        }

        return exitCode;
    }
}

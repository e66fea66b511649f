using System.Collections.Concurrent;

namespace Brontal.Lab;

/// <summary>Shares a long trial among a few players side by side, each with its own data folder and chance.</summary>
internal static class Players
{
    public const int Count = 4;

    /// <summary>The results of those who came through, and the number of the others, whose folders are kept.</summary>
    /// <param name="seed">Decides everybody's chance.</param>
    /// <param name="trial">Takes the player's number, folder and chance.</param>
    /// <param name="count">How many players.</param>
    public static (T[] Results, int Failures) Play<T>(int seed, Func<int, string, Random, T> trial, int count = Count)
    {
        var results = new ConcurrentBag<T>();
        Parallel.For(0, count, player =>
        {
            var folder = new TempFolder();
            try
            {
                results.Add(trial(player, folder.Path, new Random(unchecked((seed * Count) + player))));
                folder.Dispose();
            }
            catch (InvalidOperationException fault)
            {
                Console.Error.WriteLine($"FAILED  player {player} of seed {seed}, kept in {folder.Path}: {fault.Message}");
            }
        });
        return ([.. results], count - results.Count);
    }
}

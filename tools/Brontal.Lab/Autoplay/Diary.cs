using System.Text.Json;

namespace Brontal.Lab;

/// <summary>What the reference player remembers from one visit to the next. Times count from the first launch.</summary>
internal sealed class Diary
{
    private const string FileName = "diary.json";

    public required int Seed { get; init; }

    public required bool UsesPrestige { get; init; }

    public int Visits { get; set; }

    /// <summary>When the last visit ended, or the next one begins.</summary>
    public TimeSpan Now { get; set; }

    public TimeSpan? TutorialOver { get; set; }

    /// <summary>When the player first had one part unlocked, then two, and so on.</summary>
    public List<TimeSpan> PartsUnlocked { get; init; } = [];

    /// <summary>When each robot was first complete.</summary>
    public List<TimeSpan> RobotsComplete { get; init; } = [];

    public TimeSpan LastPurchase { get; set; }

    /// <summary>The longest time without a purchase, among those that began in the first ten minutes.</summary>
    public TimeSpan LongestEarlyWait { get; set; }

    public TimeSpan LongestWait { get; set; }

    public bool IsFinished { get; set; }

    public static Diary Read(string folder) =>
        JsonSerializer.Deserialize<Diary>(File.ReadAllText(Path.Combine(folder, FileName)))
        ?? throw new InvalidDataException($"The diary in {folder} is empty.");

    public void Write(string folder) => File.WriteAllText(Path.Combine(folder, FileName), JsonSerializer.Serialize(this));

    /// <summary>Counts the time since the last purchase as a wait, whether or not it ends now.</summary>
    public void NoteWait()
    {
        var wait = Now - LastPurchase;
        if (wait > LongestWait)
            LongestWait = wait;
        if (wait > LongestEarlyWait && LastPurchase < TimeSpan.FromMinutes(10))
            LongestEarlyWait = wait;
    }
}

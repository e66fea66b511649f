namespace Brontal.Harness;

/// <summary>A data folder and a clock that last from visit to visit; to the game, each visit is a new process.</summary>
/// <remarks>A visit ends as closing the window would, unless it calls <see cref="HeadlessEngine.Kill"/>.</remarks>
public sealed class Player(HeadlessOptions? options = null) : IDisposable
{
    /// <summary>The world of the next visit; its clock is where the last one left it.</summary>
    public HeadlessOptions Options { get; set; } = options ?? new HeadlessOptions();

    public bool HasHost { get; init; } = true;

    public TempFolder Folder { get; } = new();

    /// <summary>Lets that much real time pass before the next visit, whatever summer time does to the clock meanwhile.
    /// </summary>
    public void StayAway(TimeSpan span) => Options = Options with { LocalTime = Read(Moment + span, Options.Zone) };

    /// <summary>Takes the machine to another zone: the same moment on another clock.</summary>
    public void Travel(TimeZoneInfo zone) => Options = Options with { LocalTime = Read(Moment, zone), Zone = zone };

    /// <summary>A visit that begins in a quiet hall: the tutorial is skipped and the greetings are taken.</summary>
    public T Play<T>(Func<GameDriver, T> visit) => Launch(game =>
    {
        game.WaitForQuietHall();
        return visit(game);
    });

    /// <summary>A visit that begins as the hall opens, with whatever greets the player there.</summary>
    public T Arrive<T>(Func<GameDriver, T> visit) => Launch(game =>
    {
        game.WaitForHall();
        return visit(game);
    });

    /// <summary>A visit that begins before the first frame.</summary>
    public T Launch<T>(Func<GameDriver, T> visit)
    {
        var (world, hasHost) = (Options with { DataFolder = Folder.Path }, HasHost);
        var (result, end) = Fresh.Run(() => Visit(new GameDriver(world, hasHost), visit));
        Options = Options with { LocalTime = end, Seed = Options.Seed + 1 };
        return result;
    }

    public void Play(Action<GameDriver> visit) => Play(WithResult(visit));

    public void Arrive(Action<GameDriver> visit) => Arrive(WithResult(visit));

    public void Launch(Action<GameDriver> visit) => Launch(WithResult(visit));

    public void Dispose() => Folder.Dispose();

    /// <summary>Plays a game that has just started, and quits it.</summary>
    public static (T Result, DateTime End) Visit<T>(GameDriver game, Func<GameDriver, T> visit)
    {
        T result;
        try
        {
            result = visit(game);
        }
        catch (Exception failure)
        {
            // The log often holds the cause, but must not hide the failure itself.
            game.Kill();
            if (game.TakeErrors() is [var first, ..])
                throw new InvalidOperationException($"{failure.Message}\nThe first error in the log: {first}", failure);
            throw;
        }

        game.Dispose();
        return (result, Clock.Now);
    }

    private DateTime Moment => TimeZoneInfo.ConvertTimeToUtc(
        DateTime.SpecifyKind(Options.LocalTime, DateTimeKind.Unspecified), Options.Zone);

    private static DateTime Read(DateTime moment, TimeZoneInfo zone) => TimeZoneInfo.ConvertTimeFromUtc(moment, zone);

    private static Func<GameDriver, bool> WithResult(Action<GameDriver> visit) => game =>
    {
        visit(game);
        return true;
    };
}

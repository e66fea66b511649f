using System.Diagnostics;

namespace Brontal.Lab;

/// <summary>Kills the real program in its real window, on a desktop of its own, and reads what its save is left with.</summary>
internal sealed class WindowKiller(Random random) : IDisposable
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(1);
    // Long enough for a pop-up to come in, as a player waits for it.
    private static readonly TimeSpan s_BetweenPresses = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan s_LongestAfter = TimeSpan.FromMilliseconds(400);

    // A prestige clears the game and loads the hall again before it is saved as one.
    private static readonly TimeSpan s_LongestAfterPrestige = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan s_LongestIdle = TimeSpan.FromSeconds(4);

    // Long enough for a second played with the offer open to be paid again as away, if the game were to count it so.
    private static readonly TimeSpan s_WelcomeOpen = TimeSpan.FromSeconds(3);

    private readonly VirtualDesktop m_Desktop = new();

    /// <summary>What each kill cut off, and whether the restart found any effect of it.</summary>
    public List<(Deed Deed, bool TookEffect)> Kills { get; } = [];

    /// <exception cref="InvalidOperationException">The restart found what the deed could not have left.</exception>
    public void Run(IEnumerable<Deed> deeds)
    {
        foreach (var deed in deeds)
            Kill(deed);
    }

    public void Dispose() => m_Desktop.Dispose();

    private void Kill(Deed deed)
    {
        using var player = new Player();
        var plan = WindowPlan.Make(player, deed);
        using (var game = Start(player.Folder.Path, plan.Size))
        {
            var window = m_Desktop.Do($"search --sync --onlyvisible --pid {game.Id} --name ^{App.Name}$");
            Pause(deed == Deed.Welcome ? s_WelcomeOpen + (s_LongestIdle * random.NextDouble()) : s_BetweenPresses);
            foreach (var (x, y) in plan.Presses)
            {
                Pause(s_BetweenPresses);
                m_Desktop.Do($"mousemove --window {window} {x} {y} click 1");
            }

            var longest = deed switch
            {
                Deed.Prestige => s_LongestAfterPrestige,
                _ when plan.Presses.Length > 0 => s_LongestAfter,
                _ => s_LongestIdle,
            };
            Pause(longest * random.NextDouble());
            if (game.HasExited)
                throw new InvalidOperationException($"The real program died by itself in {deed}.");
            game.Kill();
            game.WaitForExit();
        }

        player.Options = player.Options with { LocalTime = DateTime.Now };
        var found = player.Launch(game =>
        {
            // Late enough for an owed prize or order to have come, as at the headless victims' launch.
            game.WaitUntil(() => GameEntry.Procedure?.CurrentProcedure is ProcedureLogin && game.Speed > 0);
            game.Wait(seconds: 0.1);
            return Holdings.Of(game);
        });
        var tookEffect = plan.TookEffect(found) ?? throw new InvalidOperationException(
            $"After a kill in {deed} in the real window:\n  before    {plan.Before}\n" +
            $"  expected  {string.Join<Holdings>("\n  or        ", plan.Outcomes ?? [])}\n  found     {found}");
        Kills.Add((deed, tookEffect));
    }

    /// <summary>The real program, as ./play.sh starts it, once its hall takes input.</summary>
    private Process Start(string folder, string size)
    {
        var program = Path.Combine(AppContext.BaseDirectory, $"{App.Name}.dll");
        var start = m_Desktop.Describe("dotnet", program, "--data-dir", folder, "--size", size);
        start.RedirectStandardError = false;
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var game = Process.Start(start)!;
        var word = game.StandardOutput.ReadLineAsync();
        if (!word.Wait(s_Patience) || word.Result != StartupHook.Ready)
        {
            game.Kill();
            throw new InvalidOperationException("The real program did not reach its hall.");
        }

        return game;
    }

    private static void Pause(TimeSpan span) => Thread.Sleep(span);
}

using Brontal.Host;

namespace Brontal.Harness;

/// <summary>The whole game without a window: the baked first scene on a hand-stepped clock, with the host attached.</summary>
/// <remarks>It must be made inside <see cref="Fresh"/>; <see cref="Play"/> and <see cref="Player"/> see to that.</remarks>
public sealed partial class GameDriver : HeadlessEngine
{
    public GameDriver(HeadlessOptions? options = null, bool hasHost = true) : base(options)
    {
        if (hasHost)
            DesktopHost.Attach();
        App.LoadFirstScene();
    }

    public double Coins => Model<AccountModel>().GetCurrentCoin();

    public ulong Diamonds => Model<AccountModel>().GetCurrentDiamond();

    /// <summary>Coins a second.</summary>
    public ulong Speed => Model<GameModel>().CoinProduceSpeed;

    /// <summary>One of <see cref="ProcedureDefine"/>.</summary>
    public int Procedure => GameEntry.Procedure.CurrentProcedure?.Id ?? 0;

    public bool IsInHall => GameEntry.Scene.CurrentScene is HallScene;

    /// <summary>Plays one visit of a new player, from the hall, with the tutorial and the greetings out of the way.</summary>
    public static void Play(Action<GameDriver> visit)
    {
        using var player = new Player();
        player.Play(visit);
    }

    /// <summary>Plays one visit of a new player, from the moment at which the hall opens and the tutorial begins.</summary>
    public static void Arrive(Action<GameDriver> visit)
    {
        using var player = new Player();
        player.Arrive(visit);
    }

    public T Model<T>() where T : ModelBase => GameEntry.Model.Get<T>();

    /// <summary>Whether the window is open, or on its way.</summary>
    public bool IsOpen(UIPathData window) => GameEntry.UI.IsUIShowOrLoading(window);

    /// <summary>Whether some label on the screen reads one of <see cref="TextIds"/>, filled with these values.</summary>
    public bool Reads(int textId, params object[] values)
    {
        var text = GameEntry.Table.Language.GetString(textId, values);
        return Stage.FindAll<Label>().Any(label => label.IsRunning && label.Text.Contains(text, StringComparison.Ordinal));
    }

    public void WaitForHall()
    {
        WaitUntil(() => IsInHall);
        Settle();
    }

    /// <summary>Runs at least one frame, and goes on until every window that was asked for has opened.</summary>
    public void Settle()
    {
        Step();
        WaitUntil(() => EventSystem.Current is not null, what: "the windows to load");
    }

    /// <summary>Lets the game run at one frame a second, which loses no production.</summary>
    public void Idle(TimeSpan span) => Wait(span.TotalSeconds, frameSeconds: 1);

    /// <summary>Sets the date, as a player who changes the clock does, and gives the game two seconds to notice.</summary>
    public void SetClock(DateTime local)
    {
        Time.SetLocalTime(local);
        Step(2, seconds: 1);
        Step();
    }

    /// <summary>Sets the clock to a few seconds before its next midnight and lets the game run across it, as a player who
    /// keeps it open into the next day sees it.</summary>
    public void PassMidnight()
    {
        const int SecondsBefore = 2;
        SetClock(Clock.Now.Date.AddDays(1).AddSeconds(-SecondsBefore));
        Step(SecondsBefore + 1, seconds: 1);
        Settle();
    }

    /// <summary>Lets the game run until its clock reads that time, a minute to a frame, and gives it two seconds more to
    /// notice.</summary>
    public void RunUntil(DateTime local)
    {
        Wait((local - Clock.Now).TotalSeconds, frameSeconds: 60);
        Step(2, seconds: 1);
        Step();
    }

    /// <summary>Lets the machine sleep with the game open, and runs the frame on waking.</summary>
    public void Sleep(TimeSpan span)
    {
        Time.Sleep(span);
        Step();
    }

    /// <summary>Stops the process for that long, as SIGSTOP and SIGCONT do, and runs the frame after.</summary>
    public void Stop(TimeSpan span)
    {
        Time.Stop(span);
        Step(seconds: 0);
    }

    /// <summary>Holds the main loop for that long while the process runs, as a box or a drag of the window does, and runs
    /// the frame after.</summary>
    public void Stall(TimeSpan span) => Step(seconds: span.TotalSeconds);

    /// <summary>Queues an event as a window would, and lets it take effect.</summary>
    public void Send(EventKey id)
    {
        GameEntry.Event.Fire(this, id);
        Settle();
    }

    /// <summary>The same with a payload; several times means within one frame, as a double click does.</summary>
    public void Send<T>(EventKey id, T value, int times = 1)
    {
        for (var i = 0; i < times; i++)
            GameEntry.Event.Fire(this, id, value);
        Settle();
    }

    /// <summary>A list that gathers the payload of every such event from now on.</summary>
    public List<T> Listen<T>(EventKey id)
    {
        List<T> heard = [];
        new EventSubscriptions().On<T>(id, heard.Add).Subscribe();
        return heard;
    }
}

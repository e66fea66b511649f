namespace Brontal.Lab;

/// <summary>One visit of random actions, and what must hold after each of them.</summary>
internal sealed partial class Monkey(GameDriver game, Random random)
{
    private const int ActionsBetweenLooks = 20;
    private const int ActionsBetweenReturns = 150;
    private const int LongestWayBack = 200;
    private const int TrailLength = 25;
    private const int OfferLeftOpenOneIn = 4;
    private const double LongestWaitOnTheOffer = 120;
    private const string WaitOnTheOffer = "waits on the welcome back, and leaves";
    private const int AbsentAsItStartsOneIn = 3;

    /// <summary>What the game logs when the player cancels on the payment sheet.</summary>
    private const string PaymentCancelled = "支付失败！！";

    private static readonly string[] s_WaysOut = ["CloseBtn", "BackBtn", "CancelBtn", "SkipBtn", "OkBtn"];

    private readonly MonkeyTally m_Tally = new();
    private readonly List<string> m_Trail = [];

    // What the monkey itself found wrong since the last check.
    private readonly List<string> m_Noticed = [];
    private DateTime m_Seen = Clock.Now;
    private TimeSpan m_SeenAtUptime;
    private int m_StartsOverSeen;

    /// <summary>The latest moment that the game had seen in the visits before, from which this one sees on.</summary>
    public DateTime SeenBefore
    {
        init => m_Seen = value > m_Seen ? value : m_Seen;
    }

    private WindowSightings Sightings => field ??= new(m_Tally);

    private Ledger Books => field ??= new(game, m_Tally);

    private bool IsAtMainScreen => game.IsInHall && !GameEntry.UI.IsShowPop() && !game.IsHeldByTutorial
        && Pressables().Any(control => control.Name == "SetBtn");

    public MonkeyTally Play(int actions)
    {
        try
        {
            (m_Tally.Began, m_Tally.LoadedOn) = (Clock.Now, Clock.ToUtc(Books.Day.Now));
            Watch();

            // Every other visit leaves the launch screen alone. A glance closes the game before it has even loaded.
            var isGlance = actions == 0;
            if (!isGlance && random.Next(2) == 0)
                game.WaitForHall();
            else if (!isGlance && random.Next(AbsentAsItStartsOneIn) == 0)
                AbsentAsItStarts();

            // Some visits leave the welcome back open while the game plays on, and end before it is claimed.
            var leavesTheOfferOpen = random.Next(OfferLeftOpenOneIn) == 0;
            for (var done = 1; done <= actions; done++)
            {
                if (leavesTheOfferOpen && GameEntry.UI.IsUIShow(UIInfo.UIWelcomBackWindow))
                {
                    Count(WaitOnTheOffer);
                    game.Wait(random.NextDouble() * LongestWaitOnTheOffer, frameSeconds: 0.25);
                    break;
                }

                Act();
                Check();
                if (done % ActionsBetweenLooks == 0)
                    Look();
                if (done % ActionsBetweenReturns == 0)
                    ReturnToMainScreen();
            }

            m_Tally.WasKilled = !isGlance && random.Next(2) == 0;
            if (m_Tally.WasKilled)
                game.Kill();
            App.Quit();
            Check();
            _ = Keep();

            // A quit moves the moment seen on as the game closes, even past a clock put back since the last second counted.
            if (!m_Tally.WasKilled && Prefs.IsSaved)
                m_Tally.LatestSeen = SeeOn();
            m_Tally.End = Clock.Now;
            (m_Tally.FirstDate, m_Tally.LastDate, m_Tally.Days) = (Books.Day.First, Books.Day.Today, Books.Day.Days);
            m_Tally.Seconds = Clock.Played.TotalSeconds;
            return m_Tally;
        }
        catch (Exception fault)
        {
            var trail = string.Join('\n', m_Trail.TakeLast(TrailLength));
            throw new InvalidOperationException($"The monkey's last actions:\n{trail}", fault);
        }
    }

    /// <summary>Every control that the pointer would touch at its centre, but for progress bars.</summary>
    private static SceneObject[] Pressables() =>
    [
        .. Stage.FindAll<Selectable>().Where(control => control is { IsRunning: true } and not Slider { Interactable: false })
            .Select(control => control.Object)
            .Where(control => HitTest.At(control.Rect.WorldBounds.Centre)?.IsWithin(control) == true),
    ];

    // Notes, at the start of every frame, what the save has just been brought to and the windows shown, and when play begins.
    private void Watch()
    {
        new EventSubscriptions()
            .On<EModuleType>(BaseEvent.ModuleLoadFinish, module => m_Tally.LoadedWell |= module == EModuleType.MAX)
            .Subscribe();
        var login = new EventSubscriptions();
        login.On(EventID.LoadHumanMesh, () =>
        {
            // The absence was measured as play began. Uncapped: a skill may raise the cap before it is paid.
            (m_Tally.Arrived, m_Tally.Absence) = (Clock.Now, game.Model<OffLineModel>().GetOffLineSpan().TotalSeconds);
            m_Tally.Owed = m_Tally.Absence;
            login.Unsubscribe();
        }).Subscribe();
        _ = Books;
        App.Post(Beat);

        // The launch screen may come and go between two actions.
        void Beat()
        {
            Books.Day.See();
            // A sleep or a stop, in which nothing ran, is no time that the hand held the robot.
            if (EventSystem.SceneShape == PointerShape.Grabbing && !m_IsAway && Input.SceneUntouchedFor > s_LongestUnheld)
                m_Noticed.Add($"A hand has held the robot while the hall went untouched for {Input.SceneUntouchedFor}, and could rest.");
            if (Keep() is { } held)
            {
                Books.Follow(held);

                // A new game has a new record of the moment seen, which a kill before its first second keeps.
                if (m_StartsOverSeen != m_Tally.StartsOver && Prefs.IsSaved)
                    m_Tally.LatestSeen = SeeOn();
            }
            else if (m_Tally.Arrival is null)
            {
                m_Tally.LoadedOn = Clock.ToUtc(Books.Day.Now);
            }

            Sightings.Note([.. UIInfo.All.Where(GameEntry.UI.IsUIShow).Select(window => window.Name)]);
            CountReach();
            if (App.IsRunning)
                App.Post(Beat);
        }
    }

    /// <returns>What the player holds now; null before the save has loaded.</returns>
    private Holdings? Keep()
    {
        if (GameEntry.Model.Get<AccountModel>() is not { Count: > 0 })
            return null;

        var now = Holdings.Of(Books.Day);
        m_Tally.Arrival ??= now;
        if (!Prefs.IsSaved)
            return now;

        // The absence keeps up with the seconds counted, and with a sleep or a stop that the record has taken in: a clock
        // put forward after the last of them is not yet in it.
        if (m_Tally.Departure?.Played != now.Played || now.Away > m_Tally.Departure?.Away)
            m_Tally.LatestSeen = SeeOn();
        m_Tally.Departure = now;
        return now;
    }

    /// <summary>
    /// The latest moment that the game has seen, from which the next absence counts: the start, moved on by the time
    /// that really passed, or to the clock when that reads later. A new game begins to see afresh.
    /// </summary>
    private DateTime SeeOn()
    {
        var uptime = game.Time.Uptime;
        if (m_StartsOverSeen != m_Tally.StartsOver)
            (m_Seen, m_StartsOverSeen) = (Clock.Now, m_Tally.StartsOver);
        m_Seen = Max(m_Seen + (uptime - m_SeenAtUptime), Clock.Now);
        m_SeenAtUptime = uptime;
        return m_Seen;

        static DateTime Max(DateTime one, DateTime other) => one > other ? one : other;
    }

    private void Note(string action) => m_Trail.Add($"  {Clock.RealTime,8:0.00} s  {action}");

    private void Check()
    {
        List<string> faults =
            [.. game.TakeErrors().Where(error => !error.Contains(PaymentCancelled)), .. game.Shell.Messages, .. Books.TakeFaults(), .. m_Noticed];
        m_Noticed.Clear();
        if (App.IsRunning && game.IsInHall)
            faults.AddRange(GameEntry.Model.FindImpossible());

        if (faults.Count > 0)
            throw new InvalidOperationException(string.Join('\n', faults));
    }

    // A picture is empty for the few frames in which its atlas loads. The windows that nothing opens are no player's
    // sight, and are left as they were built.
    private void Look()
    {
        if (game.IsInHall && !NothingOpens.Any(GameEntry.UI.IsUIShow) && game.ShownFaults().Length > 0)
        {
            game.Wait(seconds: 0.2);
            game.CheckScreen();
        }
    }

    // By pointer alone, as a lost player would: what looks like a way out, and where there is none, anything. Only the
    // windows that the monkey opened itself are closed as it opened them, for they have no way out.
    private void ReturnToMainScreen()
    {
        CloseWhatNoControlOpens();
        for (var presses = 0; !IsAtMainScreen; presses++)
        {
            var controls = Pressables();
            if (presses == LongestWayBack)
            {
                var open = UIInfo.All.Where(GameEntry.UI.IsUIShow);
                throw new InvalidOperationException($"There is no way back to the main screen from {string.Join(", ", open)}.");
            }

            var exits = Array.FindAll(controls, control => s_WaysOut.Contains(control.Name));
            if (controls.Length > 0)
                Click(AnyOf(exits.Length > 0 ? exits : controls));
            game.Wait(seconds: 0.5);
            Check();
        }

        // On the main screen, the greetings are over.
        Books.JudgeSignIn();
        var played = game.Model<AccountModel>().GetOnlineTotalTime();
        game.WaitUntil(() => game.Model<AccountModel>().GetOnlineTotalTime() != played && Prefs.IsSaved, what: "a saved second");
        m_Tally.Returns++;
    }
}

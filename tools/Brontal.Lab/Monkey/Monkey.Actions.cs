namespace Brontal.Lab;

// What the monkey can do, and how often it does it.
internal sealed partial class Monkey
{
    private const int LongestSide = 2400;

    // A grant is counted in whole numbers of 64 bits.
    private const int MostCoinDigits = 20;
    private const int MostDiamondDigits = 6;
    private const int LongestStayInTheUnopened = 30;

    // Longer than the flying box takes to come by, so that a player who waits always sees it.
    private const double LongestIdleSeconds = 600;
    private const double IdleFrameSeconds = 0.25;

    // Seconds before midnight at which a player may be playing on.
    private const int LongestBeforeMidnight = 30;

    // Shorter stalls are no absence.
    private const int ShortestAbsence = 2;

    private const string Presses = "presses";
    private const string AbsentAsItStarted = "absences as the game started";
    private const string FinishedOnOneSpot = "robot skills finished by taps on one spot";

    // A control that has just come under the pointer takes a press after up to a second, and a tap shows in a few frames.
    private const int LongestHoldFrames = 60;
    private const int FramesAfterATap = 3;
    private const int MostTapsOnOneSpot = 8;

    // Long enough for a window to load, which the first time it opens it may do over a few frames.
    private const double ReachSeconds = 1;

    // Frames of the logo and the launch screen that a start runs, more or less.
    private const int LongestStepsBeforeAbsence = 60;

    // A hand that holds the robot keeps the hall awake from frame to frame; a frame of the idle waits is a quarter second.
    private static readonly TimeSpan s_LongestUnheld = TimeSpan.FromSeconds(1);

    private static readonly string[] s_BuyButtons = ["UseBtn", "UpgradeBtn"];

    private static readonly PointerAction[] s_Strays = [PointerAction.Press, PointerAction.Release, PointerAction.Move];

    /// <summary>The windows that the game keeps but never opens, as only a tool could show them.</summary>
    private static readonly UIPathData[] s_Unopened =
        [UIInfo.UIQualityTestWindow, UIInfo.UIRoleListWindow, UIInfo.UIMainSkillListWindow, UIInfo.UIMainPartListWindow];

    /// <summary>Those, and the part's tip, which only the unopened part list would open.</summary>
    public static IReadOnlyList<UIPathData> NothingOpens { get; } = [.. s_Unopened, UIInfo.UIPartUnlockTipWindow];

    private readonly Dictionary<string, int> m_Presses = [];

    private int m_ActionsBeforeClosingTheUnopened;

    // The window that the last press reached, and the moment from which it must have opened.
    private (string Window, double Due)? m_Reaching;

    // Whether the frame that runs is the one after a sleep or a stop that the monkey made, in which nothing ran before it.
    private bool m_IsAway;

    private (string Kind, int Weight, Action Do)[] Repertoire => field ??=
    [
        (Presses, 640, () => PressSomething()),
        ("two presses in one frame", 40, PressTwoThings),
        ("double taps", 80, () => TapOnOneSpot(2, buysOnly: false)),
        ("taps on a buy button until it has bought", 30, HammerOnABuyButton),
        ("taps anywhere", 110, () => Click(AnyPoint())),
        ("drags", 70, () => game.DragFrom(AnyPoint(), AnyPoint(), fling: random.Next(2) == 0)),
        ("wheel turns", 70, () => game.Point(PointerAction.Wheel, AnyPoint(), random.Next(-12, 9))),
        ("stray downs, ups and moves", 20, () => game.Point(AnyOf(s_Strays), AnyPoint())),
        ("waits", 25, () => game.Wait(random.NextDouble() * 20, frameSeconds: IdleFrameSeconds)),
        ("idles on the main screen, and taps what comes by", 2, IdleOnTheMainScreen),
        ("resizes", 6, () => Display.Resize(AnySide(WindowSize.Smallest.Width), AnySide(WindowSize.Smallest.Height))),
        ("language changes", 5, () => InHall(() => LanguageChoice.Change(this, AnyOf(LanguageChoice.languageTypes)))),
        ("clock jumps", 5, () => SetClock(Clock.Now + ClockJump(random))),
        ("clocks set back and then right", 2, SetTheClockBackAndRight),
        ("plays on past midnight", 2, PlayOnPastMidnight),
        ("sleeps of the machine", 3, () => Absent(game.Sleep)),
        ("stops of the process", 3, () => Absent(game.Stop)),
        ("riches", 9, () => InHall(() => Aside(GetRich))),
        ("windows that no control opens", 4, () => InHall(OpenWhatNoControlOpens)),
    ];

    /// <summary>From a second to a month, forwards a little more often than backwards.</summary>
    public static TimeSpan ClockJump(Random random)
    {
        var seconds = (int)Math.Pow(TimeSpan.SecondsPerDay * 30, Math.Sqrt(random.NextDouble()));
        return TimeSpan.FromSeconds(random.Next(5) < 2 ? -seconds : seconds);
    }

    /// <summary>From a few seconds to a day, which is past the longest absence that pays.</summary>
    private TimeSpan AnyAbsence() =>
        TimeSpan.FromSeconds(ShortestAbsence + (int)Math.Pow(TimeSpan.SecondsPerDay, Math.Sqrt(random.NextDouble())));

    // The game stands still with its window open, and whatever the welcome back offered grows by that time. As the game
    // starts, before the login, the absence found as play begins holds it; in the frames of the login in which play
    // begins, either may, so none is taken then. A new game that has yet to produce has no offer.
    private void Absent(Action<TimeSpan> absence)
    {
        var span = AnyAbsence();
        if (m_Tally.Arrived is null && GameEntry.Procedure?.CurrentProcedure is ProcedureLogin)
            return;

        if (m_Tally.Arrived is null)
        {
            Note($"  for {span}, as the game starts");
            BeAway(absence, span);
            m_Tally.AbsentAsItStarted += span.TotalSeconds;
            m_Tally.Deeds[AbsentAsItStarted] = m_Tally.Deeds.GetValueOrDefault(AbsentAsItStarted) + 1;
            return;
        }

        if (!game.IsInHall || game.Speed == 0)
            return;

        var before = Holdings.Of(Books.Day);
        Note($"  for {span}");
        BeAway(absence, span);
        Books.OweAbsence(before, span.TotalSeconds);
    }

    private void BeAway(Action<TimeSpan> absence, TimeSpan span)
    {
        m_IsAway = true;
        absence(span);
        m_IsAway = false;
    }

    // As a player whose machine sleeps, or whose game is stopped, some frames into the logo and the launch screen.
    private void AbsentAsItStarts()
    {
        Note("sleeps or stops as the game starts");
        game.Step(random.Next(LongestStepsBeforeAbsence));
        Absent(random.Next(2) == 0 ? game.Sleep : game.Stop);
    }

    // The oracle's calendar is told of each change of the clock, which brings no day.
    private void SetClock(DateTime local) => Books.Day.Change(() => game.Time.SetLocalTime(local));

    // As a player who tries a later day and comes back, or whose clock was wrong and is put right.
    private void SetTheClockBackAndRight()
    {
        var (right, jump) = (Clock.Now, -ClockJump(random).Duration());
        Note($"  by {jump}");
        var since = Clock.RealTime;
        SetClock(right + jump);
        game.Wait(random.NextDouble() * 10);
        SetClock(right + TimeSpan.FromSeconds(Clock.RealTime - since));
    }

    // As a player who plays on into the next day: the clock reads a little before midnight, and time passes it.
    private void PlayOnPastMidnight()
    {
        var midnight = Clock.Now.Date.AddDays(1);
        SetClock(midnight - TimeSpan.FromSeconds(random.Next(1, LongestBeforeMidnight)));
        game.Wait(LongestBeforeMidnight + (random.NextDouble() * LongestBeforeMidnight), frameSeconds: IdleFrameSeconds);
    }

    private void Act()
    {
        var lot = random.Next(Repertoire.Sum(action => action.Weight));
        var (kind, _, act) = Repertoire.First(action => (lot -= action.Weight) < 0);
        Count(kind);
        // A pointer left down by a stray press may hold the robot, and in the close-up the buttons zoom it.
        var (watches, touched) = (Input.TouchCount == 0 && !GameEntry.UI.IsUIShow(UIInfo.UIZoomWindow), Input.SceneLastTouched);
        act();
        if (m_ActionsBeforeClosingTheUnopened > 0 && --m_ActionsBeforeClosingTheUnopened == 0)
            CloseWhatNoControlOpens();

        // Sometimes faster than a window can open or close.
        game.Step(random.Next(4) == 0 ? 1 : random.Next(2, 16));

        // A press of a control is no touch of the robot, and leaves a resting hall at rest.
        if (kind == Presses && watches && Input.SceneLastTouched != touched && !GameEntry.UI.IsUIShow(UIInfo.UIZoomWindow))
            m_Noticed.Add("A press of a control woke the resting hall, as only a drag or a zoom of the robot may.");
    }

    private void Count(string kind)
    {
        m_Tally.Actions[kind] = m_Tally.Actions.GetValueOrDefault(kind) + 1;
        Note(kind);
    }

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private int AnySide(int shortest) => random.Next(shortest, LongestSide);

    private Vector2 AnyPoint() =>
        Display.Canvas.Min + (Display.Canvas.Size * new Vector2(random.NextSingle(), random.NextSingle()));

    // Of two controls it takes the one that it knows less, which leads it into the corners of every window.
    private void PressSomething(bool isAlone = true)
    {
        if (Pressables() is not [_, ..] controls)
            return;

        Press(LessKnownOf(controls), isAlone);
    }

    private SceneObject LessKnownOf(SceneObject[] controls) =>
        new[] { AnyOf(controls), AnyOf(controls) }.MinBy(each => m_Presses.GetValueOrDefault($"{each}"))!;

    // Half the presses are a deliberate player's, who waits until what has just come or changed under the pointer takes
    // a press; the others are hurried. One that is taken, with no other press in its frame and no window that the monkey
    // opened by hand over it, has come to what the control opens.
    private void Press(SceneObject control, bool isAlone = true)
    {
        m_Presses[$"{control}"] = m_Presses.GetValueOrDefault($"{control}") + 1;
        if (random.Next(2) == 0 && WaitOutTheHold(control.Rect.WorldBounds.Centre) && isAlone
            && !NothingOpens.Any(GameEntry.UI.IsUIShow) && WindowReach.OpenedBy(control) is { } window)
        {
            m_Reaching = (window, Clock.RealTime + ReachSeconds);
        }

        Click(control);
    }

    // A press that reached a window counts once the game has had time to open it, and not when the visit ends before.
    private void CountReach()
    {
        if (m_Reaching is not var (window, due) || Clock.RealTime < due)
            return;

        m_Tally.Reached[window] = m_Tally.Reached.GetValueOrDefault(window) + 1;
        m_Reaching = null;
    }

    /// <returns>Whether the point takes a press now.</returns>
    private bool WaitOutTheHold(Vector2 point)
    {
        var arrival = Display.ToCanvas(Display.ToPixels(point));
        for (var frames = 0; frames < LongestHoldFrames && !EventSystem.TakesPressAt(arrival); frames++)
            game.Step();
        return EventSystem.TakesPressAt(arrival);
    }

    // As a player who leaves the game open for a few minutes, and catches what comes by.
    private void IdleOnTheMainScreen()
    {
        ReturnToMainScreen();
        for (var due = Clock.RealTime + LongestIdleSeconds; Clock.RealTime < due; game.Step(seconds: IdleFrameSeconds))
        {
            if (Pressables().FirstOrDefault(control => !m_Presses.ContainsKey($"{control}")) is { } newcomer)
            {
                Press(newcomer);
                return;
            }
        }
    }

    // As a player who taps twice on one spot, or again and again on a buy button until it has bought what it sells: each
    // tap after the first lands on whatever stands there once it takes a press. In a list that has not scrolled, that is
    // the row tapped first: one that a tap finished keeps its place while the pointer is over the list, so the row below
    // cannot slide up under the pointer.
    private void TapOnOneSpot(int taps, bool buysOnly)
    {
        if (Pressables() is not [_, ..] controls)
            return;

        // A player taps a buy button twice more often than anything else, and hammers on nothing else.
        var buys = Array.FindAll(controls, control => s_BuyButtons.Contains(control.Name));
        if (buysOnly && buys.Length == 0)
            return;

        var choices = buys.Length > 0 && (buysOnly || random.Next(2) == 0) ? buys : controls;
        var control = LessKnownOf(choices);
        var (point, finished, before) = (control.Rect.WorldBounds.Centre, RobotSkillsFinished(), SkillLevels());
        var aimed = RowAt(point);
        Press(control);
        for (var tap = 1; tap <= taps; tap++)
        {
            if (tap > 1)
                Click(point);
            game.Step(FramesAfterATap);
            _ = WaitOutTheHold(point);
            if (RowAt(point) is { } met && aimed is { } first && met.List == first.List && met.Offset == first.Offset
                && met.Row != first.Row)
            {
                var after = SkillLevels();
                var raised = after.Keys.Where(skill => after[skill] > before.GetValueOrDefault(skill));
                m_Noticed.Add($"After tap {tap} on {control}, the pointer met {met.Row} in its place, in a list that had "
                    + $"not scrolled; the taps raised the skills {string.Join(", ", raised)}.");
                break;
            }
        }

        if (RobotSkillsFinished() > finished)
            m_Tally.Deeds[FinishedOnOneSpot] = m_Tally.Deeds.GetValueOrDefault(FinishedOnOneSpot) + 1;
    }

    private void HammerOnABuyButton() => TapOnOneSpot(random.Next(3, MostTapsOnOneSpot + 1), buysOnly: true);

    /// <summary>
    /// The row of a list whose control lies under the point, and how far the list is scrolled; null elsewhere. Only the rows
    /// that show a record each, which keep their place while the pointer is over their list, are taken.
    /// </summary>
    private static (SceneObject Row, ScrollView List, float Offset)? RowAt(Vector2 point)
    {
        if (HitTest.At(point) is not { } hit || EventSystem.HandlerOf<Selectable>(hit) is null
            || hit.GetInParents<ScrollView>() is not { } list)
        {
            return null;
        }

        for (var node = hit; node.Parent is { } parent; node = parent)
        {
            if (parent == list.Content.Object)
                return IsRecordRow(node) ? (node, list, list.Offset) : null;
        }

        return null;
    }

    private static bool IsRecordRow(SceneObject row)
    {
        for (var type = Utility.EngineAPI.GetBehaviour<UIBehaviour>(row)?.GetType(); type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(UIRow<>))
                return true;
        }

        return false;
    }

    private Dictionary<int, int> SkillLevels() =>
        game.Model<SkillModel>().Records.ToDictionary(skill => skill.Id, skill => skill.CurrentLevel);

    private int RobotSkillsFinished() =>
        game.Model<SkillModel>().Records.Count(skill => skill.GetRoleId() != 0 && skill.IsFullLevel());

    private void PressTwoThings()
    {
        PressSomething(isAlone: false);
        PressSomething(isAlone: false);
    }

    private void Click(SceneObject control)
    {
        Note($"  {control}");
        Click(control.Rect.WorldBounds.Centre);
    }

    private static void Click(Vector2 point)
    {
        Input.Queue(PointerAction.Press, Display.ToPixels(point));
        Input.Queue(PointerAction.Release, Display.ToPixels(point));
    }

    private void InHall(Action action)
    {
        if (game.IsInHall)
            action();
    }

    private bool IsInReach(RoleData robot) => game.Model<RoleModel>().Get(robot.Id - 1)?.IsOwned() != false;

    // The tip needs a row in sight, so it comes first whenever there is one. The lists have no way out of their own.
    private void OpenWhatNoControlOpens()
    {
        if (ShownPartRows() is [_, ..] rows && random.Next(2) == 0)
            AnyOf(rows).ShowPartTip();
        else if (AnyOf(s_Unopened) is var window && window != UIInfo.UIMainPartListWindow)
            GameEntry.UI.OpenWindow(window);
        else
            OpenPartList();
        m_ActionsBeforeClosingTheUnopened = random.Next(1, LongestStayInTheUnopened);
    }

    private void CloseWhatNoControlOpens()
    {
        foreach (var window in s_Unopened.Where(GameEntry.UI.IsUIShow))
            GameEntry.UI.CloseWindow(window);
    }

    private void OpenPartList()
    {
        var systems = game.Model<RoleModel>().GetSystems(game.Model<AccountModel>().GetCurrentRoleId());
        if (systems is [_, ..])
        {
            var system = AnyOf(systems);
            var context = new UIMainPartListWindow.ParamData().Init(system.Id, random.Next(system.PartsList.Count));
            GameEntry.UI.OpenWindow(UIInfo.UIMainPartListWindow, context);
        }
    }

    // As the part list would, which nothing opens with its tip asked for.
    private static UIPartItemBehaviour[] ShownPartRows() =>
    [
        .. Stage.FindAll<CanvasBehaviour>().Where(each => each.Object.ActiveInScene)
            .Select(each => Utility.EngineAPI.GetBehaviour<UIPartItemBehaviour>(each.Object)).OfType<UIPartItemBehaviour>(),
    ];

    // What the monkey does by hand follows no rule of the balances, so it waits until the welcome back's pay, whose coins
    // the books must judge, is settled.
    private void Aside(Action action)
    {
        if (!Books.IsAbsenceSettled)
            return;

        Books.IsAside = true;
        action();
        Books.IsAside = false;
    }

    // Granted as a prize is, so that the records keep their own history.
    private void GetRich()
    {
        game.Give(ItemIds.Coin, (ulong)Math.Pow(10, random.Next(MostCoinDigits)));
        game.Give(ItemIds.Diamond, (ulong)Math.Pow(10, random.Next(MostDiamondDigits)));

        // Nobody taps their way through thousands of levels by chance.
        if (random.Next(3) != 0 || !game.Model<GuideModel>().IsFinish())
            return;

        game.BuildRobot(AnyOf(game.Model<RoleModel>().Records.Where(IsInReach).ToArray()).Id, level: random.Next(100, 400));

        // That starts a dozen fanfares at once, as no pointer can. A few such robots in a row would take every voice.
        game.Wait(seconds: 1);
    }
}

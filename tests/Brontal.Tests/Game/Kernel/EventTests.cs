/*
 * Checks how the event bus and the pool class EventPool deliver, refuse and report events. Fire
 * puts an event in a queue that Update empties, while FireNow calls the handlers before it
 * returns. Tests subscribe through EventSubscriptions or on the bus itself, then drive delivery by
 * hand, so nothing queued is heard until Update is called.
 */
namespace Brontal.Tests;

public sealed class EventTests
{
    /// <summary>
    /// Read anew on each use, so a test talks to the bus that GameEntry holds at that moment.
    /// </summary>
    private static EventManager Bus => GameEntry.Event;

    [Fact]
    public void QueuedEventsArriveInOrderWithinOneStepAndImmediateOnesNest() => Fresh.Run(() =>
    {
        var heard = new List<string>();
        new EventSubscriptions()
            .On<string>(EventID.Spin, heard.Add)
            .On<string>(EventID.Spin, word =>
            {
                if (word != "a")
                    return;
                // This lands behind "b", which is already waiting, yet the same Update still
                // delivers it. The nested "now" is heard at once, which gives a, now, b, queued.
                Bus.Fire(null, EventID.Spin, "queued");
                Bus.FireNow(null, EventID.Spin, "now");
            })
            .Subscribe();

        Bus.Fire(null, EventID.Spin, "a");
        // Nobody listens to this event; the queue must pass over it and still reach "b".
        Bus.Fire(null, UIEvent.PlaySpin);
        Bus.Fire(null, EventID.Spin, "b");
        Assert.Empty(heard);
        Bus.Update(0, 0);
        Assert.Equal(["a", "now", "b", "queued"], heard);
        Assert.Equal(0, Bus.EventCount);
    });

    [Theory]
    [InlineData("a", "abcd")]
    [InlineData("b", "acd")]
    [InlineData("c", "abd")]
    [InlineData("abc", "ad")]
    public void AHandlerThatUnsubscribesOthersNeitherRunsThemNorSkipsTheRest(string dropped, string expected) => Fresh.Run(() =>
    {
        var heard = "";
        var sets = "abcd".ToDictionary(name => name, _ => new EventSubscriptions());
        foreach (var (name, set) in sets)
        {
            set.On(EventID.Spin, () =>
            {
                heard += name;
                Bus.FireNow(null, UIEvent.PlaySpin);
            }).Subscribe();
        }
        // Each Spin handler fires PlaySpin after noting its name, so the sets are dropped in the
        // middle of the Spin delivery and again by each later handler; repeated Unsubscribe calls
        // must do no harm. With "abc", a notes itself and drops a, b and c, and only d is left to
        // run: "ad".
        Bus.Subscribe(UIEvent.PlaySpin, (_, _) => dropped.ToList().ForEach(name => sets[name].Unsubscribe()));

        Bus.FireNow(null, EventID.Spin);
        Assert.Equal(expected, heard);
    });

    [Fact]
    public void AHandlerThatThrowsLeavesTheRestOfTheQueueForTheNextStep() => Fresh.Run(() =>
    {
        var heard = new List<int>();
        new EventSubscriptions().On<int>(EventID.Spin, number => heard.Add(10 / number)).Subscribe();
        // Zero makes the handler's division throw. The failed event is gone from the queue, so the
        // second Update delivers only 5, and 10 / 5 gives the single 2.
        Bus.Fire(null, EventID.Spin, 0);
        Bus.Fire(null, EventID.Spin, 5);
        Assert.Throws<DivideByZeroException>(() => Bus.Update(0, 0));
        Bus.Update(0, 0);
        Assert.Equal([2], heard);
    });

    [Fact]
    public void AMissingOrWrongPayloadIsLoggedUnderTheEventsName() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        new EventSubscriptions()
            .On<int, int>(EventID.UpdatePartLevel, (_, _) => Assert.Fail("No payload was right.")).Subscribe();
        Bus.FireNow(null, EventID.UpdatePartLevel);
        Bus.FireNow(null, EventID.UpdatePartLevel, 1, "2");
        Assert.Equal(["UpdatePartLevel 事件参数为空", "UpdatePartLevel 事件参数类型错误"], engine.TakeErrors());
    });

    [Fact]
    public void APoolRefusesWhatItsModeDoesNotAllow() => Fresh.Run(() =>
    {
        // Throws so that a call to it can be seen: the last assertion recognises the default
        // handler by this exception.
        static void Handler(object? sender, GameEventArgs e) => throw new TimeoutException();
        static string Refusal(Action action) => Assert.Throws<GameException>(action).Message;
        // In this mode an id takes one handler and firing an id without any is refused, until a
        // default handler is set to catch it. The bus is laxer: it takes several handlers for an
        // id, but not the same one twice.
        var strict = new EventPool<GameEventArgs>(EventPoolMode.Default);
        strict.Subscribe(1, Handler);
        Bus.Subscribe(EventID.UpdatePartLevel, Handler);

        Assert.Equal(
            "Event '90002' not allow duplicate handler.",
            Refusal(() => Bus.Subscribe(EventID.UpdatePartLevel, Handler)));
        Assert.Equal("Event handler is invalid.", Refusal(() => Bus.Unsubscribe(EventID.Spin, null!)));
        Assert.Equal("Event '1' not allow multi handler.", Refusal(() => strict.Subscribe(1, (_, _) => { })));
        Assert.Equal("Event '2' not allow no handler.", Refusal(() => strict.FireNow(null, new EventData().Init(2))));
        strict.SetDefaultHandler(Handler);
        Assert.Throws<TimeoutException>(() => strict.FireNow(null, new EventData().Init(2)));
    });

    [Fact]
    public void EventsFromOtherThreadsAreAllDeliveredOnTheSteppingOne() => Fresh.Run(() =>
    {
        var (sum, thread) = (0, Environment.CurrentManagedThreadId);
        // A number delivered on another thread counts as zero, so the total falls short if
        // delivery leaves the stepping thread.
        new EventSubscriptions()
            .On<int>(EventID.Spin, n => sum += thread == Environment.CurrentManagedThreadId ? n : 0).Subscribe();
        var senders = Task.Run(() => Parallel.For(1, 2001, n => Bus.Fire(null, EventID.Spin, n)));
        // Completion is tested before the count: once the senders are done nothing more can be
        // queued, so a count of zero is then final. The other order could miss an event queued
        // between the two reads.
        while (!senders.IsCompleted || Bus.EventCount > 0)
            Bus.Update(0, 0);
        Assert.Equal(2000 * 2001 / 2, sum);
    });
}

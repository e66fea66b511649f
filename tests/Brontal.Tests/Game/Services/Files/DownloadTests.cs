/*
 * Drives the download manager against a LoopbackServer whose replies can be slow, cut short,
 * refused or held back. Tests add downloads and then call RunUntil, which updates the managers in
 * real time until the callbacks have brought what is awaited. They check the answers, the number
 * of requests that reached the server, the logged errors and the files left on disk.
 */
using static Brontal.Tests.LoopbackServer;

namespace Brontal.Tests;

public sealed class DownloadTests
{
    [Fact]
    public void JoinedRequestsShareOneFetchAndKeepTheirOwnUserData() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        using var server = new LoopbackServer(_ => Reply("body")) { Trickles = true };
        var file = FilePath.ReadWirtePath + "file";
        var answers = new List<(bool, object?)>();

        // This callback throws before the other two are called; its exception must be logged and
        // must not cost them their answers.
        GameEntry.Download.AddDownload(server.Url("/a"), file, null, (_, _) => throw new InvalidOperationException("faulty"));
        GameEntry.Download.AddDownload(server.Url("/a"), file, "first", (success, data) => answers.Add((success, data)));
        GameEntry.Download.AddDownload(server.Url("/a"), file, "second", (success, data) =>
        {
            answers.Add((success, data));
            // By the time callbacks run the shared fetch is over, so asking again for the same
            // address starts a new one: four requests in all, two fetches.
            GameEntry.Download.AddDownload(server.Url("/a"), file, "again", (success, data) => answers.Add((success, data)));
        });
        RunUntil(() => answers.Count == 3);

        Assert.Equal([(true, "first"), (true, "second"), (true, "again")], answers);
        engine.ExpectError("faulty");
        Assert.Equal("body", File.ReadAllText(file));
        Assert.Equal(2, server.Requests.Count);
        Assert.All(server.Requests, request => Assert.Equal(
            ("GET", "close", "application/x-www-form-urlencoded"),
            (request.Method, request.Headers["Connection"], request.Headers["Content-Type"])));
    });

    [Theory]
    [InlineData("404", 3, "StatusCode:404")]
    [InlineData("cut off", 3, "ended prematurely")]
    [InlineData("404", 2, null)]
    [InlineData("cut off", 1, null)]
    public void OnlyAWholeBodyWithinThreeAttemptsReplacesTheFile(string fault, int failures, string? error) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        using var folder = new TempFolder();
        var attempts = 0;
        // The first `failures` attempts go wrong, either with a 404 or with a body that announces
        // 11 bytes and brings 2.
        using var server = new LoopbackServer(_ =>
            ++attempts > failures ? Reply("new") : fault == "404" ? Reply("gone", 404) : Reply([1, 2], missingBytes: 9));
        File.WriteAllText(folder["file"], "old");
        var answers = new List<bool>();

        GameEntry.Download.AddDownload(server.Url("/a"), folder["file"], null, (success, _) => answers.Add(success));
        RunUntil(() => answers.Count > 0);

        Assert.Equal([error is null], answers);
        // One failure takes two attempts and two take three; with three failures the download
        // gives up after the third.
        Assert.Equal(Math.Min(failures + 1, 3), attempts);
        // Single also shows that no partial file stays beside the target, whether the download
        // succeeded or failed.
        Assert.Equal(error is null ? "new" : "old", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path))));
        if (error is not null)
            Assert.Contains(error, Assert.Single(engine.TakeErrors()));
    });

    [Fact]
    public void TwoRunAtOnceByPriorityAndClosingEndsThemWithoutATrace() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        using var folder = new TempFolder();
        // While closed, the gate holds back both replies, so the two running downloads keep their
        // places and "low" can't start.
        var gate = new ManualResetEventSlim();
        using var server = new LoopbackServer(_ => gate.Wait(TimeSpan.FromSeconds(20)) ? Reply("body") : []);
        var answered = new List<object?>();
        void Add(string name, int priority) =>
            GameEntry.Download.AddDownload(server.Url($"/{name}"), folder[name], priority, name, (_, data) => answered.Add(data));

        Add("low", 0);
        Add("high", 5);
        Add("higher", 6);
        // "low" was added first but loses to the higher priorities, because nothing is started
        // before the managers are updated.
        RunUntil(() => server.Requests.Count == 2);
        Assert.Equal(["/high", "/higher"], server.Requests.Select(request => request.Path).Order());

        // Closing comes before the gate opens, so the held replies arrive for downloads that have
        // ended. They must neither call back nor leave a file, and the one answer and one file
        // below belong to the "high" added afterwards.
        GameEntry.Download.Close();
        gate.Set();
        Add("high", 0);
        RunUntil(() => answered.Count > 0);
        Assert.Equal(["high"], answered);
        Assert.Equal([folder["high"]], Directory.GetFiles(folder.Path));
        Assert.DoesNotContain(server.Requests, request => request.Path == "/low");
    });

    [Fact]
    public void AServerThatStaysSilentIsGivenUp() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var never = new TaskCompletionSource();
        // The handler blocks for up to twenty seconds, far beyond the 100 ms of patience set next,
        // so the client has to give up first.
        using var server = new LoopbackServer(_ => never.Task.Wait(20_000) ? [] : Reply("late"));
        DownloadTask.Patience = TimeSpan.FromMilliseconds(100);
        bool? outcome = null;

        GameEntry.Download.AddDownload(server.Url("/"), FilePath.ReadWirtePath + "file", null, (success, _) => outcome = success);
        RunUntil(() => outcome is not null);

        Assert.False(outcome);
        engine.ExpectError("did not answer in time");
    });

    [Fact]
    public void AnAddressThatIsNoneFailsInsteadOfThrowing() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        bool? outcome = null;
        // The failure has to come through the callback with one logged error; an exception thrown
        // here would end the test.
        GameEntry.Download.AddDownload("no address", FilePath.ReadWirtePath + "file", null, (success, _) => outcome = success);
        RunUntil(() => outcome is not null);
        Assert.False(outcome);
        Assert.Single(engine.TakeErrors());
    });
}

/*
 * Checks what the logger writes to its file for each run, what it passes on to the console and
 * which old files it removes. Lines gather in memory, counted by LogCount, and go to the file in
 * batches. Init names the file after the local start time, so the tests fix that time through the
 * engine's options.
 */
using System.Globalization;

namespace Brontal.Tests;

public sealed class LoggerTests
{
    private static LoggerManager Logger => GameEntry.Logger;

    [Fact]
    public void LinesReachTheRunsFileInBatchesAndReadTheSameInEveryCulture() => Fresh.Run(() =>
    {
        // The Thai culture counts years in the Buddhist calendar, where 2024 is 2567, so a file
        // name or stamp formatted with the current culture would show up here.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("th-TH");
        using var engine = new HeadlessEngine(new() { LocalTime = new DateTime(2024, 3, 5, 14, 7, 9, 123) });
        // Logged before Init, yet it must come first in the file. Without arguments the text must
        // not be treated as a format string, since its braces would make formatting throw.
        Logger.Warning("{\"早\":1}");
        Logger.Init();
        // Waits for Update before it joins the other lines, which is why it stands after the later
        // Fatal line in the file.
        Logger.ThreadError("thread", "trace");
        Logger.Fatal("{0}", 1.5);
        Logger.Update(0, 0);
        while (Logger.LogCount < 100)
            Logger.Debug("filler");

        var file = FilePath.LogsSavePath + "Common_ 2024_03_05_14_07_09.log";
        Assert.Empty(File.ReadAllBytes(file));
        Logger.Info("last");
        // A second Init must neither empty the file nor start another. The first byte is then '[',
        // so no byte order mark precedes the text.
        Logger.Init();
        Assert.Equal((0, (byte)'['), (Logger.LogCount, File.ReadAllBytes(file)[0]));
        Assert.StartsWith(
            "[14:07:09:123]:Warn{\"早\":1}\n[14:07:09:123]:Fatal1.5\n[14:07:09:123]:Errorthread\ntrace\n",
            File.ReadAllText(file));
        Assert.EndsWith("Infolast\n", File.ReadAllText(file));
        Assert.Equal(["1.5", "thread\ntrace"], engine.TakeErrors());
    });

    [Fact]
    public void AStartKeepsTheNewestRunsFilesAndNothingElseOfTheFolderIsTouched() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine(new() { LocalTime = new DateTime(2024, 3, 5, 14, 7, 9) });
        Directory.CreateDirectory(FilePath.LogsSavePath);
        // Twelve earlier runs, one of them stamped after this start by a clock that was later set back.
        string[] earlier =
        [
            .. Enumerable.Range(1, 11).Select(day => $"Common_ 2024_02_{day:00}_09_00_00.log"),
            "Common_ 2031_01_01_00_00_00.log",
        ];
        // The second name has the logger's prefix but another extension, so a match on the prefix
        // alone would delete it.
        string[] players = ["notes.txt", "Common_ 2024_01_01_00_00_00.txt"];
        foreach (var name in earlier.Concat(players))
            File.WriteAllText(FilePath.LogsSavePath + name, name);

        Logger.Init();
        Logger.Init();

        var kept = Directory.GetFiles(FilePath.LogsSavePath).Select(Path.GetFileName).Order(StringComparer.Ordinal);
        // The new file takes one of the KeptRuns places, leaving KeptRuns - 1 for earlier runs.
        // Age goes by the stamp in the name, so the 2031 file counts as the newest and stays.
        Assert.Equal(
            earlier.Skip(earlier.Length - (LoggerManager.KeptRuns - 1))
                .Append("Common_ 2024_03_05_14_07_09.log")
                .Concat(players)
                .Order(StringComparer.Ordinal),
            kept);
    });

    [Fact]
    public void AFileThatCannotBeWrittenCostsOneWarningAndNoMemory() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        // A file holds the folder's name, so the folder cannot be created.
        File.WriteAllText(FilePath.ReadWirtePath + "Logs", "a file where the folder should be");
        Logger.Init();
        // 303 is three batches of 101 lines. The count must return to zero although no write
        // succeeds, and the failures share a single warning.
        for (var i = 0; i < 303; i++)
            Logger.Info(i);

        Assert.Contains("cannot be written", Assert.Single(engine.Warnings));
        Assert.Equal(0, Logger.LogCount);
    });

    [Fact]
    public void AKilledRunHasWrittenAllButItsLastSecondAndEveryWarningReachedTheConsole()
    {
        using var player = new Player(new HeadlessOptions { Debugger = true });
        // Both damaged files are in place before the launch, so their warnings arise while the
        // game starts.
        File.WriteAllText(player.Folder["host.json"], "{");
        File.WriteAllText(player.Folder["purchases.jsonl"], "{\"time\":17\n");
        player.Launch(game =>
        {
            game.WaitForHall();
            Logger.Info("last words");
            // One second is enough for the line to be written; the kill that follows gives the
            // logger no chance to do so itself.
            game.Wait(seconds: 1);
            game.Kill();

            var console = Stage.FindAll<DebuggerManager>().Single().m_ConsoleWindow;
            console.RefreshCount();
            var file = string.Join('\n', Directory.GetFiles(FilePath.LogsSavePath).Select(File.ReadAllText));
            Assert.Contains(game.Warnings, warning => warning.Contains("host.json is ignored"));
            Assert.Contains(game.Warnings, warning => warning.Contains("damaged line"));
            // Splitting on the warning mark gives one piece more than there are warnings. Engine,
            // console window and file must agree on the number.
            Assert.Equal(
                (game.Warnings.Count, game.Warnings.Count, true),
                (console.WarningCount, file.Split("]:Warn").Length - 1, file.Contains("]:Infolast words")));
        });
    }
}

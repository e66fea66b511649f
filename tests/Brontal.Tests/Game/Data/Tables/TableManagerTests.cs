/*
 * Loads tables through the real resource path, where answers arrive on later frames. Each test
 * therefore calls StartResources first, asks for tables, and calls Step before it looks at the
 * results. Counting callbacks shows that each request is answered once, whether the table is new,
 * loading or already there.
 */
using Brontal.Content;

namespace Brontal.Tests;

public sealed class TableManagerTests
{
    [Fact]
    public void EveryShippedTableReportsOnceAndALoadedOneAtOnce() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        StartResources(engine);
        var (tables, reports) = (GameEntry.Table, 0);
        tables.MobileType.LoadTable(() => reports++);
        Step(engine);
        Assert.Equal((1, true), (reports, tables.MobileType.GetDeviceConfig()?.Bloom));

        reports = 0;
        tables.LoadAllTables(() => reports++);
        // No frame has run since the request, so this one report is for MobileType, loaded above.
        Assert.Equal(1, reports);
        Step(engine);
        Assert.Equal((18, 18), (reports, tables.GetTableCount()));
        Assert.Equal(12, tables.Culture.GetPartsByRoleId(tables.Define.GetInt(DefineRow.FirstRole)).Count);
    });

    [Fact]
    public void ATableAskedForAgainWhileItLoadsIsReadOnceAndAnswersBoth() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        StartResources(engine);
        var (role, first, second) = (GameEntry.Table.Role, 0, 0);
        role.LoadTable(() => first++);
        // Asked before any frame has run, so the first load is still under way.
        role.LoadTable(() => second++);
        Step(engine);
        Assert.Equal((1, 1), (first, second));
        Assert.Equal(6, role.GetCount());
    });

    [Fact]
    public void ABadRowIsLoggedAndAMissingTableStopsTheLaunch() => Fresh.Run(() =>
    {
        using var shipped = new TempFolder();
        var bake = new Bake(shipped.Path);
        // Only Define is baked; Role is missing from this folder on purpose. The repeated id 4
        // must be logged while its first row stays in use.
        bake.Add("Tables/Define.txt", () => new TextAsset { Text = "\t4\t\t1\n\t4\t\t2" });
        BakeOutput.Write(bake, shipped.Path);
        using var engine = new HeadlessEngine(new() { ShippedFolder = shipped.Path });
        StartResources(engine);

        GameEntry.Table.Define.LoadTable(null);
        Step(engine);
        Assert.Equal(1, GameEntry.Table.Define.GetInt(4));
        engine.ExpectError("Tables/Define.txt 4解析错误");
        engine.ExpectError("An earlier row has the same id.");

        var hasReported = false;
        GameEntry.Table.Role.LoadTable(() => hasReported = true);
        Step(engine);
        // The callback never comes for a missing table; the game exits with code 1 and a message
        // naming the table.
        Assert.Equal((false, 1), (hasReported, App.ExitCode));
        Assert.Contains("Tables/Role.txt", Assert.Single(engine.Shell.Messages));
        engine.TakeErrors();
    });

    /// <summary>
    /// Must finish before a table is requested, hence the frames it runs at the end.
    /// </summary>
    private static void StartResources(HeadlessEngine engine)
    {
        GameEntry.Localization.ResourceMode = EResourceMode.StreamingPackage;
        GameEntry.Resource.Initialize(EResourceMode.StreamingPackage);
        GameEntry.Resource.InitResources(() => { });
        Step(engine);
    }

    /// <summary>
    /// Both the engine and the game must advance each frame. Sixty frames is the limit within which
    /// a load has to finish.
    /// </summary>
    private static void Step(HeadlessEngine engine)
    {
        for (var frame = 0; frame < 60; frame++)
        {
            engine.Step();
            GameEntry.Update(Clock.DeltaTime, Clock.DeltaTime);
        }
    }
}

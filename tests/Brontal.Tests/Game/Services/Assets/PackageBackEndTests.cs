/*
 * Checks loading and unloading through the package back end: the order of answers, reference
 * counts, delayed unloading, priorities, failures and scenes. Most tests use the three assets of
 * Declare, where Holder refers to Note in another package, so loading one must also load and hold
 * the other. Loads are only queued by LoadAsset, and the host's steps and waits drive them on. An
 * asset's references must drop to zero before its package can go, which happens after a delay or
 * at once through ClearUnusedAsset.
 */
using Brontal.Content;

namespace Brontal.Tests;

public sealed class PackageBackEndTests
{
    private const string Note = "Notes/Hello.txt";
    private const string Holder = "Holder.template";
    private const string Scene = "Scene/Yard.scene";

    /// <summary>
    /// IsType fails the test if another loader is in use, so the cache read here is the one the
    /// packages go through.
    /// </summary>
    private static BundleManager Bundles => Assert.IsType<BundleResourceManager>(GameEntry.Resource.AssetLoader).bundleCache;

    [Fact]
    public void JoinedRequestsAreAnsweredInOrderAndTheirReferencesBalance() => Fresh.Run(() =>
    {
        using var host = new ServiceHost(Declare).Prepared();
        var answers = new List<(object? Asset, object? UserData)>();
        for (var i = 0; i < 3; i++)
            GameEntry.Resource.LoadAsset(Holder, i, (asset, data) => answers.Add((asset, data)));
        host.Step(3);
        // The asset is loaded by now, so this fourth request is answered within the call; the
        // assertion below follows without another step.
        GameEntry.Resource.LoadAsset(Holder, 3, (asset, data) => answers.Add((asset, data)));

        var template = Assert.IsType<Template>(answers[0].Asset);
        Assert.Equal([(template, 0), (template, 1), (template, 2), (template, 3)], answers);
        // Reached through the built template, this is the very text held in the other package, so
        // it can be watched for unloading.
        var note = Assert.IsType<TextAsset>(template.Build().Get<LocalizationComponent>()?.m_UpdateTips[0].Asset);

        // Three of the four references are given back. The last one must keep both packages,
        // however long the wait.
        for (var i = 0; i < 3; i++)
            GameEntry.Resource.UnloadAsset(Holder);
        host.Wait(12);
        Assert.False(template.IsUnloaded || note.IsUnloaded);

        GameEntry.Resource.UnloadAsset(Holder);
        // One unload more than there were loads; the surplus must not upset the count or hasten
        // the unloading.
        GameEntry.Resource.UnloadAsset(Holder);
        host.Wait(5);
        Assert.False(template.IsUnloaded || note.IsUnloaded);
        // After 5 seconds the packages are still there and after 11.1 they are gone, so the delay
        // lies between the two.
        host.Wait(6.1);
        Assert.True(template.IsUnloaded && note.IsUnloaded);
    });

    [Fact]
    public void APackageThatIsWantedAgainInTimeIsNotUnloaded() => Fresh.Run(() =>
    {
        using var host = new ServiceHost(Declare).Prepared();
        var note = Assert.IsType<TextAsset>(host.Load(Note));
        GameEntry.Resource.UnloadAsset(Note);
        host.Wait(2);
        // The asset's own entry goes early while its package lingers, which is why the next load
        // can return the same object.
        Assert.False(GameEntry.Resource.HasAsset(Note));

        Assert.Same(note, host.Load(Note));
        // Longer than the unloading delay: the renewed load must have cancelled the pending
        // unload, and the clearing must spare a package in use.
        host.Wait(12);
        GameEntry.Resource.ClearUnusedAsset();
        Assert.False(note.IsUnloaded);

        GameEntry.Resource.UnloadAsset(Note);
        host.Step();
        GameEntry.Resource.ClearUnusedAsset();
        Assert.True(note.IsUnloaded);
    });

    [Fact]
    public void TenFilesLoadAtOnceAndAHigherPriorityGoesFirst() => Fresh.Run(() =>
    {
        var numbers = Enumerable.Range(0, 12).ToList();
        using var host = new ServiceHost(bake => numbers.ForEach(i => bake.Add($"{i}.txt", () => new TextAsset()))).Prepared();
        var order = new List<object?>();
        // File 11 is queued last but with priority 5, so it takes one of the ten places alongside
        // 0 to 8, and 9 and 10 have to wait.
        numbers.ForEach(i => GameEntry.Resource.LoadAsset($"{i}.txt", null, i == 11 ? 5 : 0, i, (_, data) => order.Add(data)));

        host.Step(2);
        Assert.Equal([9, 10], numbers.Where(i => Bundles.GetBundleInfo($"{i}.pak") is { LoadFinish: false }));
        host.Step(5);
        Assert.Equal([11, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10], order);
    });

    [Fact]
    public void EveryRequestIsAnsweredWhateverBecomesOfIt() => Fresh.Run(() =>
    {
        using var host = new ServiceHost(Declare).Prepared();
        Assert.Null(host.Load("Never/Shipped.txt"));
        Assert.Null(host.Load("Notes/Hello.clip", typeof(SoundClip)));

        var answers = new List<object?>();
        // The first of two joined callers throws, which must be logged without costing the second
        // its answer.
        GameEntry.Resource.LoadAsset(Holder, null, (_, _) => throw new InvalidOperationException("a faulty caller"));
        GameEntry.Resource.LoadAsset(Holder, null, (asset, _) => answers.Add(asset));
        // Both references are dropped before the load has run, and the clearing comes in its
        // midst. The remaining caller then gets null, and a later load of the same asset still
        // works.
        GameEntry.Resource.UnloadAsset(Holder);
        GameEntry.Resource.UnloadAsset(Holder);
        host.Step();
        GameEntry.Resource.ClearUnusedAsset();
        host.Step(3);

        Assert.Equal([null], answers);
        host.ExpectError("a faulty caller");
        Assert.IsType<Template>(host.Load(Holder));
        Assert.Equal(0, App.ExitCode);
    });

    /// <summary>
    /// The cases reach the manifest, a list, the wanted package and a package it depends on. Damage
    /// means a file one byte short.
    /// </summary>
    [Theory]
    [InlineData("bundle.pak", false)]
    [InlineData("bundle.pak", true)]
    [InlineData("config/assethash.pak", true)]
    [InlineData("holder.pak", false)]
    [InlineData("notes/hello.pak", true)]
    public void AMissingOrDamagedFileEndsTheGameAndIsNamed(string package, bool damaged) => Fresh.Run(() =>
    {
        // Not prepared here, because the file has to be spoilt before the services read it.
        using var host = new ServiceHost(Declare);
        var file = FilePath.BundleStreamPath + package;
        if (damaged)
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..^1]);
        else
            File.Delete(file);

        GameEntry.Resource.InitResources(() => GameEntry.Resource.LoadAsset(Holder, null, (_, _) => { }));
        GameEntry.Localization.LoadAssetList(() => { });
        host.WaitUntil(() => App.QuitRequested);

        Assert.Equal(1, App.ExitCode);
        Assert.Contains(file, Assert.Single(host.Shell.Messages));
        if (package == "bundle.pak")
            host.ExpectError("manifest 文件加载失败");
    });

    [Fact]
    public void AnAssetThatCannotBeReadFromItsPackageEndsTheGameToo() => Fresh.Run(() =>
    {
        using var host = new ServiceHost(Declare).Prepared();
        // A well-formed package that lacks the text Holder refers to. The file itself opens, so
        // the failure only shows when Holder's reference is followed.
        var stale = new PackageWriter("notes/hello.pak", _ => null);
        File.WriteAllBytes(FilePath.BundleStreamPath + "notes/hello.pak", stale.ToFile());

        Assert.Null(host.Load(Holder));
        host.ExpectError("holder.pak needs hello");
        Assert.Contains("holder.pak", Assert.Single(host.Shell.Messages));
        Assert.Equal(1, App.ExitCode);
    });

    [Fact]
    public void ASceneIsAddedAndUnloadingItLetsGoOfItsPackage() => Fresh.Run(() =>
    {
        using var host = new ServiceHost(Declare).Prepared();
        Stage.Load(new SceneAsset(new SceneObject("First")));
        var answers = new List<object?>();
        GameEntry.Resource.LoadScene(Scene, 0, null, (name, _) => answers.Add(name));
        host.Step(3);
        // The loaded scene joins the one already on the stage instead of replacing it.
        Assert.Equal(["First", "Yard"], Stage.Roots.Skip(1).Select(scene => scene.Name));

        GameEntry.Resource.UnloadScene(Scene, "gone", answers.Add);
        host.Step(2);
        GameEntry.Resource.ClearUnusedAsset();
        // A scene load answers with the scene's name, and the unload with the value passed to it.
        Assert.Equal(["Yard", "gone"], answers);
        Assert.Null(Stage.FindScene("Yard"));
        Assert.False(GameEntry.Resource.HasAsset("scene/yard.pak"));
    });

    private static void Declare(Bake bake)
    {
        bake.Add(Note, () => new TextAsset { Text = "hello" });
        bake.Add(Scene, () => new SceneAsset(new SceneObject("Yard")));
        bake.Add(Holder, () =>
        {
            var holder = new SceneObject("Holder");
            // Taking the text through bake.Get is what makes Holder's package depend on the one
            // with Note.
            holder.Add(new LocalizationComponent { m_UpdateTips = [new() { Asset = bake.Get<TextAsset>(Note) }] });
            return new Template(holder);
        });
    }
}

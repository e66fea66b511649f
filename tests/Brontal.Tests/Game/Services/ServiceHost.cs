/*
 * Sets up the resource, localization and pool components on one root object, whose Driver passes
 * each engine frame on to GameEntry. The content is either the shipped one or a small bake written
 * to a temporary folder. A test usually chains Prepared to the constructor and then calls Load,
 * and both run frames until their callbacks have come.
 */
using Brontal.Content;

namespace Brontal.Tests;

/// <summary>The managers running on a headless engine with their hosts, but without the game's launch.</summary>
internal sealed class ServiceHost : HeadlessEngine
{
    private readonly TempFolder? m_Shipped;

    /// <summary>Runs on the shipped content.</summary>
    public ServiceHost(EResourceMode mode = EResourceMode.AssetPackage) => AddHosts(mode);

    /// <summary>Runs on a few assets that are baked for the occasion.</summary>
    public ServiceHost(Action<Bake> declare, EResourceMode mode = EResourceMode.AssetPackage) : this(BakeInto(declare), mode)
    {
    }

    /// <summary>
    /// The bake is complete before this runs, because BakeInto is evaluated as an argument; the
    /// engine is given a finished folder.
    /// </summary>
    private ServiceHost(TempFolder shipped, EResourceMode mode) : base(new() { ShippedFolder = shipped.Path })
    {
        // Must precede AddHosts, which hands the folder to the Driver.
        m_Shipped = shipped;
        AddHosts(mode);
    }

    /// <summary>
    /// An initializer runs before the base constructor, so this object exists before the engine's
    /// own set-up; AddHosts fills it afterwards.
    /// </summary>
    public SceneObject Root { get; } = new("Game");

    /// <summary>Loads the manifest and the two lists, as the launch does.</summary>
    public ServiceHost Prepared()
    {
        var ready = 0;
        GameEntry.Resource.InitResources(() => ready++);
        GameEntry.Localization.LoadAssetList(() => ready++);
        GameEntry.Localization.LoadLocalization(() => ready++);
        WaitUntil(() => ready == 3);
        return this;
    }

    public object? Load(string path, Type? type = null)
    {
        var answers = new List<object?>();
        GameEntry.Resource.LoadAsset(path, type, null, (asset, _) => answers.Add(asset));
        // Waits for an answer rather than an asset, since the answer may be null. A second answer
        // by then fails the test.
        WaitUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    private static TempFolder BakeInto(Action<Bake> declare)
    {
        var folder = new TempFolder();
        var bake = new Bake(folder.Path);
        declare(bake);
        // Checked after the test's own declarations, so that a list declared there is kept and not
        // declared twice.
        if (!bake.Has(FilePath.AssetListConfig))
            new AssetListRecipe().Declare(bake);
        BakeOutput.Write(bake, folder.Path);
        return folder;
    }

    private void AddHosts(EResourceMode mode)
    {
        Root.Add(new Driver { Shipped = m_Shipped });
        Root.Add(new ResourceComponent { m_ResourceMode = mode });
        Root.Add(new LocalizationComponent { m_ResourceMode = mode, m_Language = LanguageType.English });
        Root.Add<PoolComponent>();
        Stage.KeepAcrossScenes(Root);
    }

    private sealed class Driver : Component
    {
        public TempFolder? Shipped { get; init; }

        protected override void OnUpdate() => GameEntry.Update(Clock.DeltaTime, Clock.UnscaledDeltaTime);

        /// <summary>
        /// The baked folder is deleted only when the engine quits, as assets may be read from it
        /// until then.
        /// </summary>
        protected override void OnQuit() => Shipped?.Dispose();
    }
}

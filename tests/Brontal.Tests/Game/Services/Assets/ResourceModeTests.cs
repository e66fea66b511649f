/*
 * Pins down how the resource service behaves in its Editor, AssetPackage and Resources modes when
 * requests are bad, queued, sharing a key or loading scenes. The tests send requests through
 * GameEntry.Resource, step the host frame by frame and compare the answers or logged errors in
 * order. DeclareBuiltIn bakes the texts and the scene that the built-in loads find.
 */
using Brontal.Content;

namespace Brontal.Tests;

public sealed class ResourceModeTests
{
    [Theory]
    [InlineData(EResourceMode.Editor, "assets/bundledata/game.txt")]
    [InlineData(EResourceMode.AssetPackage, "Game.txt")]
    [InlineData(EResourceMode.Resources, "game.txt")]
    public void ABadRequestIsLoggedAndDropped(EResourceMode mode, string mappedScene) => Fresh.Run(() =>
    {
        using var host = new ServiceHost(mode);
        static void Never(object? asset, object? userData) => Assert.Fail("A dropped request was answered.");

        GameEntry.Resource.LoadAsset("", null, Never);
        GameEntry.Resource.LoadAsset("a.txt", null, null);
        GameEntry.Resource.LoadScene("", 0, null, Never);
        // The name is refused after it was mapped, so the error shows the mapped form: prefixed
        // and in lower case for Editor, unchanged for AssetPackage, in lower case for Resources.
        GameEntry.Resource.LoadScene("Game.txt", 0, null, Never);
        GameEntry.Resource.UnloadScene("Game.scene", null, null);
        GameEntry.Resource.UnloadAsset("");
        host.Step(5);
        GameEntry.Resource.Shutdown();
        // No loader exists for mode 7, so the request that follows must be dropped with a logged
        // error rather than throw.
        GameEntry.Resource.Initialize((EResourceMode)7);
        GameEntry.Resource.LoadAsset("a.txt", null, Never);
        host.Step(5);

        Assert.Equal(
            [
                "Asset path is invalid.", "Load asset callback is invalid.", "Scene asset name is invalid",
                $"Scene asset name '{mappedScene}' is invalid", "Load scene callback is invalid", "Asset Loader is invalid.",
            ],
            host.TakeErrors());
    });

    [Fact]
    public void BuiltInLoadsRunFiveAtATimeAndShareAKeyAcrossCaseAndExtension() => Fresh.Run(() =>
    {
        using var host = new ServiceHost(DeclareBuiltIn, EResourceMode.Resources).Prepared();
        var answers = new List<string>();
        // Seven requests make six keys, as "n/0.bytes" shares the key of "N/0.txt" and is answered
        // right after it. The missing asset fills the fifth place, so "N/5.txt" has to wait for
        // the next step.
        foreach (var path in new[] { "N/0.txt", "N/1.txt", "N/2.txt", "N/3.txt", "N/missing.txt", "N/5.txt", "n/0.bytes" })
            GameEntry.Resource.LoadAsset(path, path, (asset, data) => answers.Add($"{data}={(asset as TextAsset)?.Text}"));

        host.Step(2);
        Assert.Equal(["N/0.txt=0", "n/0.bytes=0", "N/1.txt=1", "N/2.txt=2", "N/3.txt=3", "N/missing.txt="], answers);
        host.Step();
        Assert.Equal("N/5.txt=5", answers[^1]);
        // "N/4.txt" was declared but not requested, so HasAsset tells what can be loaded, not what
        // is loaded.
        Assert.Equal((true, false), (GameEntry.Resource.HasAsset("N/4.txt"), GameEntry.Resource.HasAsset("N/6.txt")));
    });

    [Theory]
    [InlineData(EResourceMode.Editor)]
    [InlineData(EResourceMode.Resources)]
    public void WithoutPackagesASceneReplacesTheOpenOnes(EResourceMode mode) => Fresh.Run(() =>
    {
        using var host = new ServiceHost(DeclareBuiltIn, mode);
        Stage.Load(new SceneAsset(new SceneObject("First")));
        var answers = new List<object?>();
        GameEntry.Resource.LoadScene("Scene/Missing.scene", 0, null, (name, _) => answers.Add(name));
        GameEntry.Resource.LoadScene("Scene/Game.scene", 0, null, (name, _) => answers.Add(name));
        host.Step();
        Assert.Equal(["Game"], Stage.Roots.Skip(1).Select(scene => scene.Name));

        GameEntry.Resource.UnloadScene("Scene/Game.scene", "gone", answers.Add);
        host.Step();
        // The missing scene gets no answer, the opened one is answered with its mapped lower-case
        // name, and the unload with the user data given to it.
        Assert.Equal(["game", "gone"], answers);
    });

    [Fact]
    public void TheEditorBackEndAnswersOneRequestAFrameWithNothing() => Fresh.Run(() =>
    {
        using var host = new ServiceHost(EResourceMode.Editor).Prepared();
        var answers = new List<(object?, object?)>();
        for (var i = 0; i < 3; i++)
            GameEntry.Resource.LoadAsset("Tables/Sound.txt", i, (asset, data) => answers.Add((asset, data)));
        // Two steps answer two of the three requests, so the third is still waiting here.
        host.Step(2);
        Assert.Equal([(null, 0), (null, 1)], answers);
    });

    private static void DeclareBuiltIn(Bake bake)
    {
        foreach (var i in Enumerable.Range(0, 6))
            bake.AddBuiltIn($"n/{i}", () => new TextAsset { Text = $"{i}" });
        bake.AddBuiltIn("scene/game", () => new SceneAsset(new SceneObject("Game")));
    }
}

/*
 * Runs the game's host side without a window: launch and logo, application pause and quit, device
 * settings, interface windows and clearing of data. Most tests build a small scene on a
 * HeadlessEngine or ServiceHost and step it by hand; those that need the whole game go through
 * GameDriver. Results are read from static state such as App, Clock and Display, or from events
 * the test subscribed to beforehand.
 */
using Brontal.Content;

namespace Brontal.Tests;

public sealed class HostTests
{
    [Fact]
    public void TheFirstSceneStartsTheLaunchAndEndsTheLogoAfterASecond() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var logoEnds = new List<double>();
        // Must be subscribed before the scene loads, and notes the clock's time at delivery so
        // that the moment can be checked.
        GameEntry.Event.Subscribe(EventID.LogoVideoFinish, (_, _) => logoEnds.Add(Clock.RealTime));
        App.LoadFirstScene();
        engine.Step();
        Assert.Equal(
            (SceneDefine.Launch, ProcedureDefine.Launch),
            (GameEntry.Scene.CurrentScene?.Id, GameEntry.Procedure.CurrentProcedure?.Id));
        Assert.Equal((45, -1), (App.TargetFrameRate, App.SleepTimeout));

        engine.WaitUntil(() => logoEnds.Count > 0);
        Assert.Equal(1.02, logoEnds[0], 0.001);
        // Taken while the splash still exists; after the launch window opens, the same texture
        // object must be found on some picture, which shows that the logo passed from the splash
        // to the window.
        var logotype = Assert.Single(Stage.FindAll<SplashComponent>()).Object.GetInChildren<TexturePicture>()?.Texture;
        engine.WaitUntil(() => GameEntry.UI.IsUIShow(UIInfo.UILaunchWindow));
        engine.Step();
        Assert.Empty(Stage.FindAll<SplashComponent>());
        Assert.Contains(Stage.FindAll<TexturePicture>(), picture => picture.Texture == logotype);
    });

    // The window's loop wakes for the frame that ends the logo when the logo says it is due, between the frames' ticks.
    [Theory]
    [InlineData(-0.001, false)]
    [InlineData(0, true)]
    public void TheLogoSaysWhenItsSecondIsOver(double late, bool ends) => Fresh.Run(() =>
    {
        // The managers' clock begins with them, after the application's.
        using var engine = new HeadlessEngine();
        engine.Step(seconds: 0.5);
        var ended = false;
        GameEntry.Event.Subscribe(EventID.LogoVideoFinish, (_, _) => ended = true);
        App.LoadFirstScene();
        engine.Step(2, 0.3);
        // Asked in mid-logo, when the value is not null. The next step then ends either one
        // millisecond before that moment or right on it.
        var endsIn = HurriedLaunch.LogoEndsIn!.Value.TotalSeconds;

        engine.Step(seconds: endsIn + late);
        // Gives the managers another pass without moving time, so an end announced in the step
        // before can be heard but the logo cannot become due through this step.
        engine.Step(seconds: 0);
        Assert.Equal((ends, ends), (ended, HurriedLaunch.LogoEndsIn is null));
    });

    [Fact]
    public void ALogoThatPlaysToItsEndIsAnnouncedAndClearedAway() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var logo = Stage.Create("Logo");
        // The animation does not play by itself; the test calls OnFinish directly in place of its
        // end.
        var video = logo.AddChild("Video").Add(new TweenAnimation { AutoPlay = false });
        // White to begin with, so that black afterwards can only come from the logo's clearing.
        var camera = logo.Add(new Camera { BackgroundColor = Color.White });

        logo.Add<VideoComponent>().OnFinish(video);
        GameEntry.Update(0, 0);

        Assert.Equal((true, Color.Black), (video.IsDestroyed, camera.BackgroundColor));
        Assert.Equal(0, GameEntry.Event.Count(EventID.LogoVideoFinish));
    });

    [Fact]
    public void TheEditorModeGivesWayOnTheHostsButKeepsItsBackEnd() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        // Gives the scene manager a launch scene that does nothing, so that only the components
        // added below are at work.
        GameEntry.Scene.Initialize(new EmptyLaunch());
        var root = new SceneObject("Game");
        var manager = root.Add(new GameManager { m_NeverSleep = false, m_GameSpeed = 2 });
        var (resources, localization) = (root.Add<ResourceComponent>(), root.Add<LocalizationComponent>());
        // The components are added while the root is off the stage and join it together here, with
        // the manager's fields already set.
        root.SetParent(Stage.Current);
        engine.Step();
        manager.Language = LanguageType.Korean;

        Assert.Equal(
            (EResourceMode.StreamingPackage, EResourceMode.StreamingPackage, LanguageType.Korean),
            (resources.m_ResourceMode, localization.GetResourceMode(), localization.GetLanguage()));
        // The mode that is reported changes to the package one, but the loader behind it is still
        // the editor's.
        Assert.IsType<EditorRescouceManager>(GameEntry.Resource.AssetLoader);
        // With m_NeverSleep off the timeout is -2, where the ordinary launch above gives -1;
        // m_GameSpeed becomes the clock's time scale.
        Assert.Equal((-2, 2), (App.SleepTimeout, Clock.TimeScale));
    });

    [Fact]
    public void ClosingTheGameAnnouncesThePauseAndWritesTheLog() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var pauses = new List<bool>();
        new EventSubscriptions().On<bool>(ApplicationEvent.OnApplicationPause, pauses.Add).Subscribe();
        App.LoadFirstScene();
        engine.Step();
        App.Pause(false);
        // Quitting is what announces the second pause, the true one. It must also write out the
        // log, since the file is read straight afterwards.
        App.Quit();

        Assert.Equal([false, true], pauses);
        // The option (?s) lets the dots run across lines, so the pattern checks the order of three
        // entries: frame rate, pause, quit.
        Assert.Matches("(?s)目标帧率 45.*切入后台的事件 True.*OnApplicationQuit", File.ReadAllText(GameEntry.Logger.LogPath));
    });

    /// <summary>
    /// The row's pixels are a width and the height follows the display's shape: 2340 * 720 / 1080 =
    /// 1560. Zeros in the row leave the display's own size and give a rate of 30.
    /// </summary>
    [Theory]
    [InlineData(720, 60, 720, 1560, 60)]
    [InlineData(0, 0, 1080, 2340, 30)]
    public void TheDeviceRowSetsSizeRateAndBloom(int pixels, int fps, int width, int height, int rate) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        Display.Resize(1080, 2340);
        var root = Stage.Create("Game").Add<ConfigComponent>().Object;
        var bloom = root.Add<Camera>().Object.Add<BloomEffect>();
        // The row is keyed to this device's model. Adding it changes nothing yet: bloom reads as
        // closed until DeviceConfig is fired.
        GameEntry.Table.MobileType.With($"3|||{Device.Model}|{pixels}|1|{fps}");
        Assert.False(GameEntry.Config.IsOpen(EQualityParam.Bloom));

        GameEntry.Event.FireNow(null, ApplicationEvent.DeviceConfig);
        GameEntry.Event.FireNow(null, ApplicationEvent.ScreenResolution, "wide");
        GameEntry.Event.FireNow(null, ApplicationEvent.CameraBloom, false);
        Assert.Equal(((width, height), rate), (Display.RequestedResolution, App.TargetFrameRate));
        // The camera event turns off the effect itself, while the configured quality still says
        // that bloom is open.
        Assert.Equal((true, false), (GameEntry.Config.IsOpen(EQualityParam.Bloom), bloom.Enabled));
    });

    [Fact]
    public void TheTutorialHearsOfOpenedWindowsAndOfTheLastPopUpClosing() => Fresh.Run(() =>
    {
        using var host = new ServiceHost().Prepared();
        TableFixture.LoadShipped();
        var holder = new SceneObject("UI");
        FirstSceneRecipe.AddInterface(holder);
        holder.SetParent(host.Root);
        var ui = Assert.IsType<UIComponent>(holder.Get<IUIManager>());
        var heard = new List<string>();
        new EventSubscriptions()
            .On(UIEvent.GuideCloseUI, () => heard.Add("opened")).On(UIEvent.GuideStart, () => heard.Add("clear")).Subscribe();

        // The loading window is not one the tutorial gives way to, so opening it raises neither
        // event.
        ui.OpenWindow(UIInfo.UILoadingWindow);
        Assert.Empty(heard);
        ui.OpenWindow(UIInfo.UIShopWindow);
        ui.CloseWindow();
        Assert.Equal(["opened", "clear"], heard);

        // The part before the dot names the atlas and the rest the sprite. An unknown atlas marks
        // the picture as missing and logs one error, which the last line expects.
        var (found, lost) = (new Picture { LateSprite = "Common.Coin" }, new Picture { LateSprite = "Nowhere.Coin" });
        ui.GetRoot().Object.AddChild("Found").Add(found);
        ui.GetRoot().Object.AddChild("Lost").Add(lost);
        host.Step(3);
        Assert.Equal((false, true), (found.IsMissing, lost.IsMissing));
        host.ExpectError("Load atlas failed, path:Atlas/Nowhere.atlas");
    });

    [Fact]
    public void APopUpClosesTheUnlockTipAndTheTutorialWaitsForTheLastOne() => GameDriver.Play(game =>
    {
        var starts = 0;
        new EventSubscriptions().On(UIEvent.GuideStart, () => starts++).Subscribe();
        // The tip is opened with the transform of a button in the running game, so that button has
        // to exist at this point.
        GameEntry.UI.OpenWindow(UIInfo.UIPartUnlockTipWindow, game.Find("ProduceBtn").Transform);
        game.Settle();
        Assert.True(game.IsOpen(UIInfo.UIPartUnlockTipWindow));

        GameEntry.UI.OpenWindow(UIInfo.UIShopWindow);
        game.Settle();
        Assert.False(game.IsOpen(UIInfo.UIPartUnlockTipWindow));

        // Forgets what was counted while the windows opened. The first close below must not start
        // the tutorial; only closing the shop does.
        starts = 0;
        Assert.Single(Stage.FindAll<UIComponent>()).CloseWindow();
        Assert.Equal(0, starts);
        GameEntry.UI.CloseWindow(UIInfo.UIShopWindow);
        Assert.Equal(1, starts);
    });

    [Fact]
    public void ClearingTheDataEmptiesTheAccountAndItsRobots() => GameDriver.Play(game =>
    {
        ModelBase[] cleared = [game.Model<PartsModel>(), game.Model<RoleModel>(), game.Model<AccountModel>()];
        Assert.All(cleared, model => Assert.True(model.IsLoadData));

        // If there were no manager this call would be skipped, and the models would still read as
        // loaded in the next assertion.
        GameManager.gameManager?.ClearData();

        Assert.All(cleared, model => Assert.False(model.IsLoadData));
        // The tutorial's progress is not part of what is cleared.
        Assert.True(game.Model<GuideModel>().IsLoadData);
    });

    /// <summary>
    /// Answers to the launch id and adds no behaviour of its own.
    /// </summary>
    private sealed class EmptyLaunch : SceneBase
    {
        public override int Id => SceneDefine.Launch;
    }
}

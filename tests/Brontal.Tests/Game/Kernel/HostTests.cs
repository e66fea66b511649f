using Brontal.Content;

namespace Brontal.Tests;

public sealed class HostTests
{
    [Fact]
    public void TheFirstSceneStartsTheLaunchAndEndsTheLogoAfterASecond() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var logoEnds = new List<double>();
        GameEntry.Event.Subscribe(EventID.LogoVideoFinish, (_, _) => logoEnds.Add(Clock.RealTime));
        App.LoadFirstScene();
        engine.Step();
        Assert.Equal(
            (SceneDefine.Launch, ProcedureDefine.Launch),
            (GameEntry.Scene.CurrentScene?.Id, GameEntry.Procedure.CurrentProcedure?.Id));
        Assert.Equal((45, -1), (App.TargetFrameRate, App.SleepTimeout));

        engine.WaitUntil(() => logoEnds.Count > 0);
        Assert.Equal(1.02, logoEnds[0], 0.001);
        Assert.NotEmpty(Stage.FindAll<SplashComponent>());
        engine.WaitUntil(() => GameEntry.UI.IsUIShow(UIInfo.UILaunchWindow));
        engine.Step();
        Assert.Empty(Stage.FindAll<SplashComponent>());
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
        App.Quit();

        Assert.Equal([false, true], pauses);
        Assert.Matches("(?s)目标帧率 45.*切入后台的事件 True.*OnApplicationQuit", File.ReadAllText(GameEntry.Logger.LogPath));
    });

    [Theory]
    [InlineData(720, 60, 720, 1560, 60)]
    [InlineData(0, 0, 1080, 2340, 30)]
    public void TheDeviceRowSetsSizeRateAndBloom(int pixels, int fps, int width, int height, int rate) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        Display.Resize(1080, 2340);
        var root = Stage.Create("Game").Add<ConfigComponent>().Object;
        var bloom = root.Add<Camera>().Object.Add<BloomEffect>();
        GameEntry.Table.MobileType.With($"3|||{Device.Model}|{pixels}|1|{fps}");
        Assert.False(GameEntry.Config.IsOpen(EQualityParam.Bloom));

        GameEntry.Event.FireNow(null, ApplicationEvent.DeviceConfig);
        GameEntry.Event.FireNow(null, ApplicationEvent.ScreenResolution, "wide");
        GameEntry.Event.FireNow(null, ApplicationEvent.CameraBloom, false);
        Assert.Equal(((width, height), rate), (Display.RequestedResolution, App.TargetFrameRate));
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

        ui.OpenWindow(UIInfo.UILoadingWindow);
        Assert.Empty(heard);
        ui.OpenWindow(UIInfo.UIShopWindow);
        ui.CloseWindow();
        Assert.Equal(["opened", "clear"], heard);

        var (found, lost) = (new Picture { LateSprite = "Common.Coin" }, new Picture { LateSprite = "Nowhere.Coin" });
        ui.GetRoot().Object.AddChild("Found").Add(found);
        ui.GetRoot().Object.AddChild("Lost").Add(lost);
        host.Step(3);
        Assert.Equal((false, true), (found.IsMissing, lost.IsMissing));
        host.ExpectError("Load atlas failed, path:Atlas/Nowhere.atlas");
    });
}

/*
 * Checks the answers that AD gives to whoever asks for an advert. Each test launches a
 * ScriptedHost and asks through AD. The host only records a showing, and the test then plays the
 * advert service by raising events for the recorded placement. The answers show which request an
 * event was matched to, and what is said when the switch or the start failed.
 */
namespace Brontal.Tests;

public sealed class AdvertServiceTests
{
    [Fact]
    public void ARewardGoesOnceToTheRequestThatEarnedIt() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var host = new ScriptedHost();
        host.Launch();
        var events = Assert.IsType<RewardedAdvertEvents>(host.RewardedEvents);
        var heard = new List<string>();
        void Ask(string who) => Assert.True(AD.PlayReward(who, (data, result) => heard.Add($"{data} {result}"), "default"));

        Ask("first");
        host.IsRewardedAvailable = false;
        Ask("impatient");
        events.Closed(host.Showings[0]);
        host.IsRewardedAvailable = true;
        Ask("next");
        // The first request was closed before its reward came, and another is already waiting. The
        // placement object still leads the reward to the first, and the repeated reward and close
        // add no answer.
        events.Rewarded(host.Showings[0]);
        events.Rewarded(host.Showings[0]);
        events.Closed(host.Showings[0]);
        events.ShowFailed(host.Showings[1], "no video");
        AdMediationManager.GetInstance().ClearData();
        events.Closed(host.Showings[1]);

        Assert.Equal(["impatient eADR_LoadFailure", "first eADR_Close", "first eADR_Given", "next eADR_Abandon"], heard);
        // Attribution tokens share this list; a token is not a JSON object, so its field reads as
        // empty.
        Assert.Equal(["3", "7", "3", "6", "", "5"], host.Reports.Select(report => new PlatformReply(report)["eventType"]));
    });

    [Theory]
    [InlineData(0, FetchStatus.Success, "")]
    [InlineData(1, FetchStatus.Failure, "")]
    [InlineData(1, FetchStatus.Pending, "")]
    [InlineData("yes", FetchStatus.Success, "获取远程控制值错误:")]
    public void NoAdvertPlaysUnlessItsSwitchWasFetchedAndIsOn(object value, FetchStatus fetch, string error) => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var host = new ScriptedHost { Switches = { ["jiliad_open"] = value }, LastFetch = new(fetch) };
        var platform = host.Launch();
        var heard = new List<eADRewardResult>();

        Assert.False(AD.PlayReward(null, (_, result) => heard.Add(result), "default"));

        Assert.Equal([eADRewardResult.eADR_LoadFailure], heard);
        Assert.Empty(host.Showings);
        // The host's GetNumber gives 0 for a key without text, so -1 marks an unset switch and not
        // an empty answer.
        Assert.Equal((true, -1), (platform.TryGetRemoteConfigValueByLong("chapingad_open", out var unset), unset));
        if (error != "")
            engine.ExpectError(error);
    });

    [Fact]
    public void AServiceThatFailedToStartAnswersInitFailure() => Fresh.Run(() =>
    {
        using var engine = new HeadlessEngine();
        var host = new ScriptedHost { BuildValues = { ["CUSTOM_IRONSOURCE_APPID"] = 5 }, IsRewardedAvailable = false };
        host.Launch();
        engine.ExpectError("广告初始化失败:");
        var heard = new List<eADRewardResult>();

        Assert.False(AD.PlayReward(null, (_, result) => heard.Add(result), "default"));
        Assert.False(AD.PlayInterstitialAd("is"));

        // The host has no advert ready either, but the failed start is the reason given.
        Assert.Equal([eADRewardResult.eADR_InitFailure], heard);
        Assert.True(AD.IsRewardReady());
    });
}

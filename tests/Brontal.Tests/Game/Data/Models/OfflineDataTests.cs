using System.Globalization;

namespace Brontal.Tests;

public sealed class OfflineDataTests : IDisposable
{
    private readonly TempFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    [Theory]
    [InlineData(1, 100, OffLineModel.RewardType.Default, 36_000)]
    [InlineData(1, 100, OffLineModel.RewardType.Video, 72_000)]
    [InlineData(9, 100, OffLineModel.RewardType.Diamond, 216_000)]
    [InlineData(-1, 100, OffLineModel.RewardType.Default, 0)]
    [InlineData(1, 123_456_789, OffLineModel.RewardType.Default, 44_444_442_624)]
    [InlineData(1, ulong.MaxValue, OffLineModel.RewardType.Default, ulong.MaxValue)]
    public void TheRewardIsCappedInTimeAndSaturates(int hoursAway, ulong speed, OffLineModel.RewardType type, ulong coins) =>
        DataRig.Play(game =>
        {
            var offline = game.Model<OffLineModel>();
            offline.RefreshOffLineData(250, 1800);
            Assert.Equal((27.5f, 16_200u), (offline.GetMax_OffLineRate(), offline.GetMax_OffLineTime()));
            offline.SetMax_OffLineRate(1000);
            offline.SetMax_OffLineTime(7200);
            offline.SetOffLineTime(Clock.UtcNow.AddHours(-hoursAway));

            Assert.Equal(coins, offline.GetRewardNum(speed, type));
            game.Time.Advance(TimeSpan.FromHours(1));
            Assert.Equal(coins, offline.GetRewardNum(speed, type));
        });

    [Fact]
    public void AnAbsenceWaitsUntilItIsClaimedAndPlayedTimeIsNeverPartOfOne()
    {
        Visit(hour: 0, minutesAway: 0, game => game.Model<OffLineModel>().SaveData(refreshTime: true));
        Visit(hour: 1, minutesAway: 60, game => game.Model<OffLineModel>().SaveData(refreshTime: true));
        Visit(hour: 2, minutesAway: 120, game =>
        {
            game.Model<OffLineModel>().SetRewarded();
            Assert.Equal(0UL, game.Model<OffLineModel>().GetRewardNum(100, OffLineModel.RewardType.Default));
            game.Time.Advance(TimeSpan.FromMinutes(40));
            game.Account.UpdateOnlineTotalTime(1);
            game.Step();
            game.Kill();
        });

        // Neither playing nor quitting before the claim may lose the absence that began with the kill.
        Visit(hour: 3, minutesAway: 20, game =>
        {
            game.Account.UpdateOnlineTotalTime(1);
            game.Step();
            game.Model<OffLineModel>().SaveData(refreshTime: true);
        });
        Visit(hour: 4, minutesAway: 80, _ => { });
    }

    // Before the unpaid time had a key of its own, all of it counted from the one stamp.
    [Fact]
    public void AnOlderRecordCountsItsWholeAbsenceFromItsStamp() => Fresh.Run(() =>
    {
        using var game = new DataRig(m_Folder.Path);
        GameEntry.Setting.SetModule(EModuleType.OffLine, "[0]");
        GameEntry.Setting.SetModuleData(
            EModuleType.OffLine,
            0,
            $$"""{"Id":0,"IsUpdate":true,"LastOffLineTime":"{{DataRig.Morning.AddMinutes(-90):s}}","Rewarded":false}""");

        Assert.True(GameEntry.Model.LoadAll());

        Assert.Equal(TimeSpan.FromMinutes(90), game.Model<OffLineModel>().GetOffLineSpan());
    });

    // Saves from before stamps were moments hold the player's local time with the machine's offset, or with none. One was
    // left at 00:58 in London on the night that summer time begins, and the game starts again at 02:07:39, 579 s later;
    // or at 01:30 on the night that it ends, in summer time or after it, and the game starts again at 01:31:40 after it.
    [Theory]
    [InlineData("2027-03-28T00:58:00+00:00", "2027-03-28 02:07:39", 579)]
    [InlineData("2027-03-28T00:58:00", "2027-03-28 02:07:39", 579)]
    [InlineData("2027-03-28T02:00:00", "2027-03-28 02:07:39", 459)]
    [InlineData("2027-03-28T00:58:00Z", "2027-03-28 02:07:39", 579)]
    [InlineData("2027-10-31T01:30:00+01:00", "2027-10-31 01:31:40", 3600 + 100)]
    [InlineData("2027-10-31T01:30:00+00:00", "2027-10-31 01:31:40", 100)]
    public void AStampOfAnOlderSaveIsTheMomentThatItMeantAndIsWrittenBackAsOne(string stamp, string restart, int seconds)
    {
        var london = TimeZoneInfo.FindSystemTimeZoneById("Europe/London");
        var start = DateTime.Parse(restart, CultureInfo.InvariantCulture);
        Fresh.Run(() =>
        {
            using var game = new DataRig(m_Folder.Path, start, london);
            GameEntry.Setting.SetModule(EModuleType.OffLine, "[0]");
            GameEntry.Setting.SetModuleData(
                EModuleType.OffLine, 0, $$"""{"Id":0,"IsUpdate":true,"LastSeenTime":"{{stamp}}","Rewarded":true}""");

            Assert.True(GameEntry.Model.LoadAll());
            var offline = game.Model<OffLineModel>();
            Assert.Equal(TimeSpan.FromSeconds(seconds), offline.GetOffLineSpan());
            offline.SetRewarded();
            var moment = TimeZoneInfo.ConvertTimeToUtc(start, london);
            Assert.Contains($"\"LastSeenTime\":\"{moment:yyyy-MM-ddTHH:mm:ss}Z\"", Utility.JsonUtils.ToJson(offline.Records.Single()));
        });

        // Read back in the new form, the absence that was claimed is not paid again.
        Fresh.Run(() =>
        {
            using var game = new DataRig(m_Folder.Path, start.AddSeconds(100), london);
            Assert.True(GameEntry.Model.LoadAll());
            Assert.Equal(TimeSpan.FromSeconds(100), game.Model<OffLineModel>().GetOffLineSpan());
        });
    }

    private void Visit(int hour, int minutesAway, Action<DataRig> play) =>
        DataRig.Play(m_Folder.Path, DataRig.Morning.AddHours(hour), game =>
        {
            game.Model<OffLineModel>().RefreshOffLineData(0, 0);
            Assert.Equal(minutesAway, game.Model<OffLineModel>().GetOffLineSpan().TotalMinutes, 1);
            play(game);
        });
}

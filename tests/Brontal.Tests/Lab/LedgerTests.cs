using Brontal.Lab;

namespace Brontal.Tests;

public sealed class LedgerTests
{
    private static readonly DateTime s_Midnight = new(2027, 3, 9);

    // The game makes the day's sign-in in the last frame before midnight, and the player takes it in the first moment
    // after: that one is the old day's. The next day's comes with the first frame after midnight, and is the new day's.
    // The ledger learns of a record only in the frame after the one that made it.
    [Fact]
    public void ASignInMadeBeforeMidnightAndTakenAfterItIsTheOldDaysAndTheNextOneTheNewDays()
    {
        using var player = new Player(new HeadlessOptions { LocalTime = s_Midnight.AddMinutes(-2) }) { HasHost = false };
        var signIns = player.Launch(game =>
        {
            var tally = new MonkeyTally();
            var books = new Ledger(game, tally);
            App.Post(Beat);
            game.WaitForHall();
            // The tutorial's end leads to the sign-in, which is made in the first frame after it, the last of the day.
            game.Wait((s_Midnight.AddSeconds(-1) - Clock.Now).TotalSeconds, frameSeconds: 1);
            game.Step(seconds: (s_Midnight - Clock.Now).TotalSeconds - 0.02);
            game.SkipTutorial();
            var made = game.Model<EveryDayRewardModel>().Records.MinBy(day => day.Id)!.LoginTime;
            Assert.True(made < Clock.ToUtc(s_Midnight), $"The sign-in was made at {made:O}, after midnight.");
            game.Send(UIEvent.ClickRewardEveryDayReward, 1);
            game.Step(2, seconds: 1);
            game.Send(UIEvent.ClickRewardEveryDayReward, 2);
            return string.Join(' ', tally.Daily.Where(grant => grant.Kind == "sign-ins").Select(grant => grant.Day));

            void Beat()
            {
                books.Day.See();
                if (GameEntry.Model.Get<AccountModel>() is { Count: > 0 })
                    books.Follow(Holdings.Of(books.Day));
                if (App.IsRunning)
                    App.Post(Beat);
            }
        });
        Assert.Equal("0 1", signIns);
    }
}

/*
 * One game a language plays the steps in order: each is photographed once the hand shows, and
 * following the hand leads on to the next.
 */
namespace Brontal.Lab;

/// <summary>Every step of the tutorial as a new player meets it, and the later hint.</summary>
internal sealed class TutorialSheet : ISheet
{
    private const double ReadingSeconds = 1.2;

    public IEnumerable<Shoot> Shoots => WindowShoot.Series(UIInfo.UIGuideWindow, Steps, quietHall: false);

    private static void Steps(GameDriver game, WindowShoot.Snap snap)
    {
        foreach (var step in GameEntry.Table.Guide.Rows.Where(row => row.SingleTrigger))
        {
            game.PlayTutorial(until: () => game.IsHeldByTutorial);
            game.WaitUntil(() => game.IsHandShown);
            // The first step passes no state, so its picture gets the plain name that
            // RequiredPictures lists, such as UIGuideWindow.English.png.
            snap(step == GameEntry.Table.Guide.Rows.First() ? null : $"{step.Id}", ReadingSeconds);
            game.FollowHand();
        }

        game.TakeGreetings();
        game.SetCoins(1e10);
        game.WaitUntil(() => game.IsHandShown);
        snap("hint", ReadingSeconds);
    }
}

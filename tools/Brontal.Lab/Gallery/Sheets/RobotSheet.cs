/*
 * RobotStand puts each robot up at a given percentage of its growth, and the Studio takes the
 * pictures. Portraits makes one shoot a robot, Refits goes through those of robot 1 in a single
 * game, and LineUp joins one capture of each robot into a bitmap. These shoots set no culture and
 * make none of the checks of WindowShoot.
 */
using SkiaSharp;

namespace Brontal.Lab;

/// <summary>Each robot as it grows and from every side, the refits, the completion show, and all six in a row.</summary>
internal sealed class RobotSheet : ISheet
{
    private const int RobotCount = 6;

    public IEnumerable<Shoot> Shoots =>
    [
        .. Enumerable.Range(1, RobotCount).Select(roleId => new Shoot($"Robot{roleId}", studio => Portraits(studio, roleId))),
        new("RobotRefits", Refits),
        new("RobotLineUp", studio => LineUp(studio, closeUp: true)),
        new("RobotLineUp.hall", studio => LineUp(studio, closeUp: false)),
    ];

    private static void Portraits(Studio studio, int roleId)
    {
        using var game = new GameDriver();
        var stand = new RobotStand(game, closeUp: true);
        foreach (var percent in (int[])[0, 40, 80, 100])
        {
            stand.Show(roleId, percent);
            studio.Snap($"{percent}");
        }

        // The loop ended at 100 percent, so the side, the back and the show are those of the
        // finished robot.
        stand.Turn(-70);
        studio.Snap("side");
        stand.Turn(180);
        studio.Snap("back");

        game.Send(EventID.RoleAdvancedShow);
        game.Wait(seconds: 1.1);
        studio.Snap("show");
    }

    private static void Refits(Studio studio)
    {
        using var game = new GameDriver();
        var stand = new RobotStand(game, closeUp: true);
        stand.Show(roleId: 1, percent: 100);
        foreach (var refit in game.Model<RefitModel>().GetRefitsByRoleId(1))
        {
            game.Model<RefitModel>().EquipRefit(refit);
            // Without this wait a picture could be taken while something that the refit needs is
            // still loading.
            game.WaitUntil(() => GameEntry.UI.LoadingCount == 0);
            // Only a refit with a part gets this extra picture, taken as soon as the loading ends;
            // the one half a second later is taken for every refit.
            if (refit.GetPartId() != 0)
                studio.Snap($"{refit.Id}.flash");
            game.Wait(seconds: 0.5);
            studio.Snap($"{refit.Id}");
        }
    }

    private static void LineUp(Studio studio, bool closeUp)
    {
        using var game = new GameDriver();
        var stand = new RobotStand(game, closeUp);
        using var row = new SKBitmap(RobotCount * Display.Width, Display.Height);
        using var canvas = new SKCanvas(row);
        for (var roleId = 1; roleId <= RobotCount; roleId++)
        {
            stand.Show(roleId, percent: 100);
            using var portrait = studio.Capture();
            using var image = SKImage.FromBitmap(portrait);
            // Each robot gets a slot as wide as the display: with a width of 720 and a left edge
            // of 0, robot 3 is drawn at 1440. Taking off Display.Left lines up the display's own
            // edge, not the capture's, with the slot.
            canvas.DrawImage(image, ((roleId - 1) * Display.Width) - Display.Left, 0, SKSamplingOptions.Default);
        }

        studio.Save(row);
    }
}

/*
 * Checks that loading a robot ends properly when loads overlap, fail or replace a robot already
 * shown. The tests start loads through game events, count LoadHumanMeshFinish and compare
 * RobotStand.Robot before and after. A failed load must still send that event once, and must leave
 * the earlier robot standing.
 */
using System.Runtime.CompilerServices;

namespace Brontal.Tests;

public sealed class RobotLoadingTests
{
    [Fact]
    public void OfTwoOverlappingLoadsTheLaterWins() => GameDriver.Play(game =>
    {
        game.BuildRobot(2, level: 0);
        new RobotStand(game).Use(1);
        // The long idle lets go of the second robot's package, so that its load below is the slow
        // one.
        game.Idle(TimeSpan.FromMinutes(5));

        // The second robot has to be read from its package, while the first is at hand at once.
        foreach (var roleId in (int[])[2, 1])
        {
            game.Model<AccountModel>().RefreshCurrentRole(game.Model<RoleModel>().Get(roleId)!);
            GameEntry.Event.FireNow(game, UIEvent.RefreshRole);
        }

        game.Wait(seconds: 1);
        // Robot 2 is asked for first but arrives last. Its late arrival must not replace robot 1,
        // the Foreman, which was requested after it.
        Assert.Equal("Foreman", RobotStand.Robot.Name);
    });

    [Fact]
    public void ARobotThatCannotBeBuiltStillEndsItsLoad() => GameDriver.Play(game =>
    {
        var (shown, finished) = (RobotStand.Robot, 0);
        new EventSubscriptions().On(EventID.LoadHumanMeshFinish, () => finished++).Subscribe();
        var role = game.Model<GameModel>().CurrentRole!;
        // A blank role has no model name, so the load fails before there is anything to fetch.
        game.Model<GameModel>().SetCurrentRole(new RoleData());

        game.Send(EventID.LoadHumanMesh);
        game.Step();
        game.Model<GameModel>().SetCurrentRole(role);

        game.ExpectError("当前角色的模型名字为空");
        Assert.Equal((1, shown), (finished, RobotStand.Robot));
    });

    [Fact]
    public void ARobotWithoutItsTemplateEndsItsLoadAndLeavesTheOneShown() => GameDriver.Play(game =>
    {
        var (shown, finished) = (RobotStand.Robot, 0);
        new EventSubscriptions().On(EventID.LoadHumanMeshFinish, () => finished++).Subscribe();
        ModelPathOf(GameEntry.Table.Role[1]!) = "Nobody";

        game.Send(UIEvent.RefreshRole);
        game.Wait(seconds: 1);

        Assert.Contains(game.TakeErrors(), error => error.Contains("柯凡资源"));
        Assert.Equal((1, shown), (finished, RobotStand.Robot));

        // Gives a reference to the property's backing field, which lets the test overwrite a table
        // row's path. The name must match the property exactly, or the call throws at run time.
        [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "<ModelPath>k__BackingField")]
        static extern ref string ModelPathOf(Tab_Role row);
    });

    [Fact]
    public void AReplacedRobotStopsGrowingAndGivesBackItsMeshes() => GameDriver.Play(game =>
    {
        var stand = new RobotStand(game);
        stand.Show(roleId: 1, percent: 100);
        game.Model<RefitModel>().EquipRefit(game.Model<RefitModel>().Get(103)!);
        game.Wait(seconds: 1);
        // Collected while the visor is fitted, so its mesh has to be given back too.
        var meshes = RobotStand.Robot.GetAllInChildren<Renderer>().Select(renderer => renderer.Mesh!).ToArray();
        stand.Use(1);
        stand.Show(roleId: 2, percent: 0);

        game.RaisePart(2001, 100);
        // Held in a local because, after Use(2), looking the part up again would lead to the new
        // robot's material.
        var growing = RobotStand.Robot.Find("feet/Shell")!.Get<Renderer>()!.Material!;
        stand.Use(2);
        var progress = growing.GetFloat(RobotShaders.Progress);
        game.Idle(TimeSpan.FromMinutes(5));

        Assert.Equal(progress, growing.GetFloat(RobotShaders.Progress));
        Assert.All(meshes, mesh => Assert.True(mesh.IsUnloaded));
    });

    [Fact]
    public void TheUnlockPresentationJumpsBeforeTheLoadEnds() => GameDriver.Play(game =>
    {
        var finished = 0;
        new EventSubscriptions().On(EventID.LoadHumanMeshFinish, () => finished++).Subscribe();
        HumanManager.Instance!.IsUnlockRole = true;

        game.Send(UIEvent.ShowRoleUnlockAnim);
        game.Wait(seconds: 0.5);
        // The order matters here: half a second in, the robot is already jumping but the load has
        // not been reported as finished. That comes once, within 2.6 seconds of the start.
        Assert.Equal(("Jump", 0), (RobotStand.Robot.Get<Animator>()!.State?.Name, finished));

        game.Wait(seconds: 2.1);
        Assert.Equal(1, finished);
    });
}

/*
 * Checks the instance pool and the effect service that shows its instances, both reached through
 * GameEntry on a ServiceHost whose content holds one Spark template. Loads are answered only as
 * the host steps or waits, so the tests queue requests, advance the frames and then compare what
 * came back. Declare sets the effect's duration in seconds.
 */
using Brontal.Content;

namespace Brontal.Tests;

public sealed class PoolTests
{
    private const string Spark = "FX/Spark.template";

    [Fact]
    public void WaitingRequestsGetAnInstanceEachAndAReturnedOneServesOnce() => Fresh.Run(() =>
    {
        using var host = new ServiceHost(bake => Declare(bake, seconds: 0)).Prepared();
        var answers = new List<(SceneObject? Instance, object? UserData)>();
        void Take(string path) => GameEntry.Pool.LoadInstance(path, path, (instance, data) => answers.Add((instance, data)));

        Take(Spark);
        Take(Spark);
        host.Wait(2);
        Take("FX/Missing.template");
        host.Step(3);
        Assert.Equal([Spark, Spark, "FX/Missing.template"], answers.Select(answer => answer.UserData));
        Assert.Equal([true, true, null], answers.Select(answer => answer.Instance?.Active));

        // A second return of the same instance must not pool it twice: of the next two requests
        // answers[3] reuses it and answers[4] gets a new one, which with answers[1] makes three
        // distinct instances.
        GameEntry.Pool.Release(Spark, answers[0].Instance);
        GameEntry.Pool.Release(Spark, answers[0].Instance);
        Take(Spark);
        Take(Spark);
        Assert.Same(answers[0].Instance, answers[3].Instance);
        Assert.Equal(3, answers.Select(answer => answer.Instance).OfType<SceneObject>().Distinct().Count());

        GameEntry.Pool.Release("FX/Other.template", answers[1].Instance);
        host.ExpectError("FX/Other.template 对象池不存在");
    });

    [Fact]
    public void AnEffectReturnsAfterItsOwnTimeEvenWhenItsLastShowingWasCutShort() => Fresh.Run(() =>
    {
        using var host = new ServiceHost(bake => Declare(bake, seconds: 1)).Prepared();
        var parent = Stage.Create("Robot");
        GameEntry.Effect.PlayEffect(parent.Transform, Spark);
        host.Wait(0.6);
        var effect = Assert.Single(parent.Children);

        GameEntry.Pool.Release(Spark, effect);
        GameEntry.Effect.PlayEffect(parent.Transform, Spark);
        // This is 1.5 s after the first showing began, so a timer left from it would have fired by
        // now; 0.2 s more passes the second showing's own second.
        host.Wait(0.9);
        Assert.Equal((parent, true), (effect.Parent, effect.Active));
        host.Wait(0.2);
        Assert.Equal((host.Root.Find("Spark"), false), (effect.Parent, effect.Active));
    });

    [Fact]
    public void AnEffectWhoseParentWentWhileItLoadedStaysInThePool() => Fresh.Run(() =>
    {
        using var host = new ServiceHost(bake => Declare(bake, seconds: 1)).Prepared();
        var parent = Stage.Create("Robot");
        GameEntry.Effect.PlayEffect(parent.Transform, Spark);
        // Destroyed before any frame runs, so the instance arrives to find no parent and must stay
        // inactive under the pool's node.
        parent.Destroy();
        host.Step(3);

        Assert.False(Assert.Single(host.Root.Find("Spark")?.Children ?? []).Active);
    });

    private static void Declare(Bake bake, float seconds) =>
        bake.Add(Spark, () => new Template(new SceneObject("Spark").Add(new NormalEffect { m_Duration = seconds }).Object));
}

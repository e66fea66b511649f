/*
 * Plays games to check what a robot's parts look like while they are built, painted and swapped
 * for alternative ones. Each test raises a part or equips refits, lets game time pass and then
 * reads the renderers below RobotStand.Robot. Shell finds a part's own renderer and Shown the one
 * that is running, so comparing the two tells whether an alternative has taken its place.
 */
namespace Brontal.Tests;

public sealed class PartGrowthTests
{
    private const int WhitePaint = 101, Visor = 103;

    [Fact]
    public void APartGoesFromHiddenThroughBlueprintToPaint() => GameDriver.Play(game =>
    {
        var (feet, shins) = (Shell("feet"), Shell("shins"));
        game.Wait(seconds: 1.1);
        Assert.Equal((true, false), (feet.IsRunning, shins.IsRunning));
        Assert.InRange(Progress(feet), 0.0001f, 0.01f);

        game.RaisePart(1001, 100);
        // Growth takes time: 0.1 seconds after the raise the progress is still on its way, and at
        // 1.2 seconds it stands near 0.49. By then the next part, the shins, has begun to show.
        game.Wait(seconds: 0.1);
        Assert.InRange(Progress(feet), 0.05f, 0.4f);
        game.Wait(seconds: 1.1);
        Assert.Equal(0.49f, Progress(feet), 2);
        Assert.True(shins.IsRunning);
        Assert.InRange(Progress(shins), 0.0001f, 0.01f);

        game.RaisePart(1001, 200);
        game.Step(2);
        Assert.Equal(PaintOf(GameEntry.Table.Role[1]!.Colour), feet.Material!.GetVector("DrawColor"));
    });

    [Fact]
    public void APaintReachesPartsThatFillUpLaterAndAlternativeParts() => GameDriver.Play(game =>
    {
        var stand = new RobotStand(game);
        var refits = game.Model<RefitModel>();
        refits.EquipRefit(refits.Get(WhitePaint)!);
        stand.Show(roleId: 1, percent: 100);
        refits.EquipRefit(refits.Get(Visor)!);
        game.Wait(seconds: 1);
        // PaintsShown drops duplicates, so a list of one colour means that the robot's own parts
        // and the visor share it.
        Assert.Equal([PaintOf(refits.Get(WhitePaint)!.GetTableData()!.Colour)], PaintsShown());

        refits.UnloadRefit(refits.Get(WhitePaint));
        Assert.Equal([PaintOf(GameEntry.Table.Role[1]!.Colour)], PaintsShown());
    });

    [Fact]
    public void AnAlternativePartFlashesWhenFittedAndFollowsTheBones() => GameDriver.Play(game =>
    {
        var stand = new RobotStand(game);
        var refits = game.Model<RefitModel>();
        stand.Show(roleId: 1, percent: 100);

        refits.EquipRefit(refits.Get(Visor)!);
        game.WaitUntil(() => Shown("head").Object.Name == "ForemanVisor");
        Assert.Equal(RobotShaders.Glow, Shown("head").Material!.Shader.Name);
        game.Wait(seconds: 0.4);
        Assert.Equal(RobotShaders.Body, Shown("head").Material!.Shader.Name);

        // Putting the robot up again has to bring the visor back without its flash, hence the Body
        // shader at once, and with bones that belong to the robot now standing there.
        stand.Use(1);
        Assert.Equal(("ForemanVisor", RobotShaders.Body), (Shown("head").Object.Name, Shown("head").Material!.Shader.Name));
        Assert.All(Shown("head").Bones, bone => Assert.True(bone!.Object.IsWithin(RobotStand.Robot)));

        refits.UnloadRefit(refits.Get(Visor));
        Assert.Same(Shell("head"), Shown("head"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALateAlternativePartLeavesOneHeadShowing(bool fittedAgain) => GameDriver.Play(game =>
    {
        var refits = game.Model<RefitModel>();
        new RobotStand(game).Show(roleId: 1, percent: 100);

        refits.EquipRefit(refits.Get(Visor)!);
        // No game time passes between these calls, so the visor's load is overtaken by its
        // removal.
        refits.UnloadRefit(refits.Get(Visor));
        if (fittedAgain)
            refits.EquipRefit(refits.Get(Visor)!);
        game.Wait(seconds: 1);

        Assert.Equal((fittedAgain ? "ForemanVisor" : "Shell", 0), (Shown("head").Object.Name, GameEntry.UI.LoadingCount));
    });

    [Fact]
    public void AnAlternativePartThatFailsToLoadBringsTheOwnOneBack() => GameDriver.Play(game =>
    {
        new RobotStand(game).Show(roleId: 1, percent: 100);
        // The visor goes on first, so that the robot's own head is hidden when the failing load
        // starts and has to be shown again.
        game.Model<RefitModel>().EquipRefit(game.Model<RefitModel>().Get(Visor)!);
        game.Wait(seconds: 1);

        // A paint has no template.
        GameEntry.Event.FireNow(game, EventID.RefitPartEquip, WhitePaint, 1010);
        game.Wait(seconds: 1);

        Assert.Contains(game.TakeErrors(), error => error.Contains("改装件"));
        Assert.Equal((Shell("head"), 0), (Shown("head"), GameEntry.UI.LoadingCount));
    });

    private static SkinnedMeshRenderer Shell(string part) => RobotStand.Robot.Find($"{part}/Shell")!.Get<SkinnedMeshRenderer>()!;

    /// <summary>
    /// Single throws if no renderer or more than one is running, so each call also checks that the
    /// part shows exactly one.
    /// </summary>
    private static SkinnedMeshRenderer Shown(string part) =>
        RobotStand.Robot.Find(part)!.GetAllInChildren<SkinnedMeshRenderer>().Single(each => each.IsRunning);

    private static float Progress(Renderer renderer) => renderer.Material!.GetFloat(RobotShaders.Progress);

    private static Vector4 PaintOf(string text) => Utils.StringToVector4(text.Split('^')[4]);

    private static IEnumerable<Vector4> PaintsShown() => RobotStand.Robot.GetAllInChildren<HumanPartBehaviour>()
        .Select(part => Shown(part.Object.Name).Material!.GetVector("DrawColor"))
        .Distinct();
}

namespace Brontal.Content;

/// <summary>The template of every robot and of each of its alternative parts.</summary>
internal sealed class RobotRecipe : IRecipe
{
    public void Declare(Bake bake)
    {
        foreach (var model in RobotModel.All)
        {
            var rig = new RobotRig(model, bake);
            bake.Add(string.Format(AssetDefine.KorvanPath, model.Name), () => new Template(rig.Robot()));
            foreach (var refit in model.Refits)
                bake.Add(string.Format(AssetDefine.PartPath, refit.Name), () => new Template(rig.Refit(refit)));
        }
    }
}

namespace VodoRizi.Runtime;

/// <summary>The first scene, which sets the procedures going.</summary>
public sealed class LaunchScene : SceneBase
{
    public override int Id => SceneDefine.Launch;

    protected override void OnEnter(object? userData) => GameEntry.Procedure.Start(ProcedureDefine.Launch);
}

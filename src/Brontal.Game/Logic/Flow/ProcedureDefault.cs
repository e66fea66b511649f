namespace VodoRizi.Runtime;

/// <summary>Hands over to the login scene, and is current until that has logged in.</summary>
public sealed class ProcedureDefault : ProcedureBase
{
    public override int Id => ProcedureDefine.Default;

    protected override void OnEnter(object? userData) => GameEntry.Scene.Change(SceneDefine.Login);
}

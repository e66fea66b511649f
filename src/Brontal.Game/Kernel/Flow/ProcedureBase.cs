namespace VodoRizi.Runtime;

/// <summary>One phase of the game's flow, such as the launch, the login or the hall.</summary>
public abstract class ProcedureBase : FsmState<ProcedureManager>
{
    public virtual bool CanUseUpdateableResources => false;

    public virtual bool CanUseUI => false;
}

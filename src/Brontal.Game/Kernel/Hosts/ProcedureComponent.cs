/*
 * Turns the listed class names into procedure objects and gives them to GameEntry.Procedure,
 * provided that the entrance procedure is among them.
 */
namespace VodoRizi.Runtime;

/// <summary>Builds the procedure machine from the class names in the first scene; the launch scene starts it.</summary>
public sealed class ProcedureComponent : Component
{
    [Baked] internal List<string> m_AvailableProcedureTypeNames = [];
    [Baked] internal string m_EntranceProcedureTypeName = "";
    private ProcedureBase? m_EntranceProcedure;

    public ProcedureBase? CurrentProcedure => GameEntry.Procedure.CurrentProcedure;

    protected override void OnCreate()
    {
        var procedures = StateList.Create<ProcedureBase>(
            m_AvailableProcedureTypeNames, "Can not find procedure type '{0}'.", "Can not create procedure instance '{0}'.");
        // An unlisted name gives index -1, for which ElementAtOrDefault returns null, just as it
        // does for a slot that StateList left empty. Either way the machine stays uninitialized.
        m_EntranceProcedure = procedures.ElementAtOrDefault(m_AvailableProcedureTypeNames.IndexOf(m_EntranceProcedureTypeName));
        if (m_EntranceProcedure is null)
            GameEntry.Logger.Error("Entrance procedure is invalid.");
        else
            GameEntry.Procedure.Initialize(procedures);
    }
}

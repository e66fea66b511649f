namespace VodoRizi.Runtime;

/// <summary>Counts parts raised to their highest level.</summary>
public sealed class TaskLogic_PartFullLevel() : TaskLogic_EveryDayBase(EventID.PartFullLevel);

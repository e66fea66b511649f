namespace VodoRizi.Runtime;

/// <summary>Counts watched adverts.</summary>
public sealed class TaskLogic_WatchAD() : TaskLogic_EveryDayBase(EventID.PlayAdvertFinish);

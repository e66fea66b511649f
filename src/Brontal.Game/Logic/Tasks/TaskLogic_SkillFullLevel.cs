namespace VodoRizi.Runtime;

/// <summary>Counts skills raised to their highest level.</summary>
public sealed class TaskLogic_SkillFullLevel() : TaskLogic_EveryDayBase(EventID.SkillFullLevel);

/*
 * Procedure.Change takes these ids, and each procedure returns its own as Id. They are separate
 * from the scene ids, although both sets use 10000 and 10001.
 */
namespace VodoRizi.Runtime;

/// <summary>The ids of the procedures.</summary>
public static class ProcedureDefine
{
    public const int Launch = 10000;
    public const int CheckAppVersion = 10001;
    public const int InitTable = 10200;
    public const int LoadAsset = 10201;
    public const int Default = 10202;
    public const int Register = 10300;
    public const int Login = 10301;
    public const int LoadModuleData = 10302;
    public const int HallMain = 10400;
    public const int OffLineReward = 10401;
    public const int EveryDayReward = 10402;
    public const int ClearGameData = 10403;
}

namespace VodoRizi.Runtime;

/// <summary>Holds module number 15 of the save; the windows work out their red dots themselves.</summary>
public sealed class RedDotModel : ModelBase<RedDotData>
{
    public override EModuleType ModuleType => EModuleType.RedDot;
}

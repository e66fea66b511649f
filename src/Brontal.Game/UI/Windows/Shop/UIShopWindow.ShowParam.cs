namespace VodoRizi.Runtime.UI;

public sealed partial class UIShopWindow
{
    /// <summary>The sections of the shop, as the Type of a Shop row names them.</summary>
    public enum EShopType
    {
        Revert = 0,
        Recharge = 1,
        TimeTravel = 2,
        Resources = 3,
        Spin = 4,
        ADForDiamond = 5,
    }

    public static ShowParam GetParam(EShopType section = EShopType.ADForDiamond)
    {
        var param = ReferencePool.Acquire<ShowParam>();
        param.type = section;
        return param;
    }

    /// <summary>The section to scroll to.</summary>
    public sealed class ShowParam : IReference
    {
        public EShopType type = EShopType.ADForDiamond;

        public void Clear() => type = EShopType.ADForDiamond;
    }
}

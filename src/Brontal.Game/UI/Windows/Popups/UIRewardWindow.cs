namespace VodoRizi.Runtime.UI;

/// <summary>Holds a burst of coins or diamonds while it flies to its counter.</summary>
public sealed class UIRewardWindow : UIWindow<UIRewardWindow.ParamData>
{
    public const uint Lifetime = 1000;

    [Widget(0)] internal Template m_Fx_FlyCoinObj = null!;
    [Widget(1)] internal Template m_Fx_FlyDiamondObj = null!;

    protected override void OnOpen(ParamData param)
    {
        while (gameObject.Children.Count > 0)
            DestoryImmediate(gameObject.Children[0]);

        if (param.ItemId == ItemIds.Diamond)
            GameEntry.Effect.PlayDiamondEffect(transform, m_Fx_FlyDiamondObj, param.ItemCount, param.fromPos, param.toPos);
        else if (param.ItemId == ItemIds.Coin)
            GameEntry.Effect.PlayCoinEffect(transform, m_Fx_FlyCoinObj, param.ItemCount, param.fromPos, param.toPos);

        After(Lifetime, CloseSelf);
    }

    /// <summary>What flies, how much of it, and between which world positions.</summary>
    public sealed class ParamData : IReference
    {
        public int ItemId;
        public int ItemCount;
        public Vector3 fromPos;
        public Vector3 toPos;

        public void Clear() => (ItemId, ItemCount, fromPos, toPos) = (0, 0, default, default);
    }
}

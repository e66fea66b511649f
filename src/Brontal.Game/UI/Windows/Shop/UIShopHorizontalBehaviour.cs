namespace VodoRizi.Runtime.UI;

/// <summary>A line of the shop that holds two small offers.</summary>
public sealed class UIShopHorizontalBehaviour : UIBehaviour
{
    private const int Places = 2;

    private int childCount;

    /// <summary>Counts one more view, and tells whether there is room for another.</summary>
    public bool CanAdd() => ++childCount < Places;
}

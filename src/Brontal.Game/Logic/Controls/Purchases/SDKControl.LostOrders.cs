using System.Globalization;

namespace VodoRizi.Runtime;

// The store may have taken the money although its answer was garbled, or the game died before it could save or consume.
public sealed partial class SDKControl
{
    private bool m_IsEntered;

    protected override void OnEnter()
    {
        base.OnEnter();
        m_IsEntered = true;
        ClaimLostOrders();
    }

    protected override void OnExit()
    {
        base.OnExit();
        m_IsEntered = false;
    }

    private void ClaimLostOrders() => (Platform.GetSDK() as GoogleSDK)?.QueryUnconsumed(Claim);

    private void Claim(string storeOrderId, string productId)
    {
        if (!m_IsEntered
            || !ulong.TryParse(storeOrderId, CultureInfo.InvariantCulture, out var orderId)
            || !int.TryParse(productId, CultureInfo.InvariantCulture, out var rowId)
            || GameEntry.Table.Shop[rowId] is not { } row
            || m_Waiting.Exists(order => order.orderID == orderId))
        {
            return;
        }

        // Confirm tells from the invoices whether the goods were granted already.
        var noReceipt = new PlatformReply("");
        if (GameEntry.Table.Remould.Rows.FirstOrDefault(each => each.Shop == rowId) is { } refit)
            Confirm(GameEntry.Control.GetControl<RefitAttrControl>(), new RechargeParam(row, refit.Id, orderId), noReceipt);
        else
            Confirm(GameEntry.Control.GetControl<ShopControl>(), new RechargeParam(row, 0, orderId), noReceipt);
    }
}

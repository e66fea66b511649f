using System.Globalization;

namespace VodoRizi.Runtime;

/// <summary>The one place that talks to the store: it sends an order, confirms it and reports the sale.</summary>
public sealed partial class SDKControl : EventControl
{
    private const uint SaveRetryMilliseconds = 1000;

    /// <summary>The orders that the store has not answered yet; each holds the loading overlay open.</summary>
    private readonly List<RechargeParam> m_Waiting = [];

    private static PlatformManager Platform => PlatformManager.GetInstance();

    private static InvoiceModel Invoices => GameEntry.Model.Get<InvoiceModel>();

    protected override void OnInit() => Events.On(EventID.Recharge, OnRecharge);

    private void OnRecharge(object? requester, GameEventArgs e)
    {
        if (e is not EventData<RechargeParam> { Data: { } order } || IsDoubleClick(order))
            return;

        if (!Platform.isNetworkAvailable())
        {
            GameEntry.Logger.Info("网络不可用!!!");
            GameEntry.UI.WarnWithOkOnlyWithoutClose(TextIds.Notice, TextIds.NoNetwork, null);
            return;
        }

        GameEntry.Logger.Info("网络可用....");
        m_Waiting.Add(order);
        GameEntry.UI.OpenLoading();
        Platform.SDKPay(PaymentRecord(order), text =>
        {
            // The store may answer twice, and the overlay closes once; whether the order pays is the invoices' to say.
            if (!m_Waiting.Remove(order))
                return;

            GameEntry.UI.CloseLoading();
            if (ReadPayment(text) is { } receipt)
                Confirm(requester, order, receipt);
            else
                ClaimLostOrders();
        });
    }

    private bool IsDoubleClick(RechargeParam order) =>
        m_Waiting.Exists(other => other.shopTable == order.shopTable && other.otherTableId == order.otherTableId);

    private static SDKPayInfoBase? PaymentRecord(RechargeParam order)
    {
        switch (Platform.GetCurrentChannl())
        {
            case EPlatformChannel.APPLESTORE:
                var apple = new AppleStorePayInfo();
                apple.setCpOrderId(Text(order.orderID));
                apple.setProductId(order.shopTable.IOSID);
                return apple;
            case EPlatformChannel.GOOGLE:
                var google = new GooglePayInfo();
                google.setCpOrderId(Text(order.orderID));
                google.setProductId(Text(order.shopTable.Id));
                return google;
            default:
                return null;
        }
    }

    /// <summary>The reply when it confirms a payment, else null.</summary>
    private static PlatformReply? ReadPayment(string text)
    {
        GameEntry.Logger.Info("PayCallback:{0}", text);
        var reply = new PlatformReply(text);
        if (reply["msg_id"] != "")
            GameEntry.Logger.Info("返回的消息包含 msg_id:{0}", reply["msg_id"]);
        var messageId = int.TryParse(reply["msg_id"], CultureInfo.InvariantCulture, out var id) ? id : -1;
        GameEntry.Logger.Info("最终的msgID:{0}", messageId);

        if (!reply.Succeeded)
            GameEntry.Logger.Error("支付失败！！");
        else if (messageId != (int)EPlatformMsgID.eInfoMsgID_SDKPay)
            GameEntry.Logger.Info("SDKPay callback msg_id:{0}", messageId);
        else
            return reply;
        return null;
    }

    // Every product that money buys passes here, so this is where a payment becomes one grant and one report.
    private void Confirm(object? requester, RechargeParam order, PlatformReply receipt)
    {
        if (Platform.GetCurrentChannl() == EPlatformChannel.GOOGLE)
            ConsumeOnceSaved(receipt["cpOrderId"] is { Length: > 0 } storeOrderId ? storeOrderId : Text(order.orderID), 0);
        if (!Invoices.TryGrant(order.orderID))
        {
            GameEntry.Logger.Info("Order {0} was granted already", order.orderID);
            return;
        }

        // The goods are granted in this call, so the invoice can never be saved without them.
        GameEntry.Logger.Info("支付成功！！");
        GameEntry.Event.FireNow(this, EventID.RechargeSuccess, requester, order);
        Platform.LogEventPay(Text(order.shopTable.Id));
        var (localPrice, currency) = (receipt["localPrice"], receipt["localCurrency"]);
        GameEntry.Logger.Info("本地价格:{0}, 本地货币类型:{1}", localPrice, currency);
        if (currency != "" && float.TryParse(localPrice, NumberStyles.Float, CultureInfo.InvariantCulture, out var price))
            Platform.LogEventIapSuccess(price, currency, order.adjustOrderID);
        else
            Platform.LogEventIapSuccess(order.shopTable.Count, "USD", order.adjustOrderID);
    }

    // Timers run after the events, so the goods have been granted by then. Consuming ends the player's claim on the store.
    private void ConsumeOnceSaved(string storeOrderId, uint delay) => GameEntry.Timer.AddTimer(this, delay, () =>
    {
        if (GameEntry.Setting.Save())
            Platform.SDKConsumeProduct(storeOrderId);
        else
            ConsumeOnceSaved(storeOrderId, SaveRetryMilliseconds);
    });

    private static string Text(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);
}

/*
 * Answers the game's store requests from a local ledger, with no payment service behind it. Serve
 * wraps the text in a StoreRequest, picks a branch by its operation and replies through that same
 * request. A payment is the one case that waits: Pay shows a sheet and leaves the answer to a
 * callback that gets the player's choice. Restoring, listing unconsumed orders and consuming them
 * work on the ledger's purchases.
 */
using System.Globalization;

namespace Brontal.Host;

/// <summary>The host's platform manager: a store that goes through every step of a sale and charges no money.</summary>
internal sealed class PracticeStore(Ledger ledger, SheetPresenter sheets) : HostObject
{
    /// <summary>
    /// Read from the request and sent back under the same key when a payment succeeds.
    /// </summary>
    private const string OrderKey = "cpOrderId";
    private const string ProductKey = "productId";
    private const string UnconsumedPrefix = "unconsumed.";

    [HostMember("getCurrentChannel")]
    public int Channel => 215;

    private static Dictionary<string, Product> Products => HostContent.Shipped.Products;

    [HostMember("StringCallbackMethod")]
    public void Serve(string text, HostObject callback)
    {
        var request = new StoreRequest(text, callback);
        switch (request.Operation)
        {
            case StoreOperation.Init:
                request.Answer(StoreResult.Success);
                break;
            case StoreOperation.Prices:
                request.Answer(StoreResult.Success, Prices(request["pIdList"].Split(',')));
                break;
            case StoreOperation.History:
                // Both lists share one reply. History is keyed by purchase time and the open
                // orders by a prefixed order id, so the two kinds of key stay apart.
                request.Answer(StoreResult.Success, [.. History(), .. Unconsumed()]);
                break;
            case StoreOperation.Pay:
                Pay(request);
                break;
            case StoreOperation.Consume:
                request.Answer(Consume(request[OrderKey]) ? StoreResult.Success : StoreResult.Failed);
                break;
            default:
                // A msg_id that is no number reads as Unknown and gives BadRequest, while a number
                // without a case, such as 700, gives NotSupported.
                request.Answer(request.Operation == StoreOperation.Unknown ? StoreResult.BadRequest : StoreResult.NotSupported);
                break;
        }
    }

    /// <summary>
    /// Ids that are not among the shipped products are dropped without an error, so the reply may
    /// hold fewer prices than were asked for.
    /// </summary>
    private static IEnumerable<(string, string)> Prices(string[] productIds) =>
        productIds.Where(Products.ContainsKey).Select(id => (id, Products[id].PriceText));

    private static void Settle(StoreRequest request, Product product, bool recorded)
    {
        if (!recorded)
        {
            request.Answer(StoreResult.Failed);
            return;
        }

        request.Answer(
            StoreResult.Success,
            (OrderKey, request[OrderKey]),
            (ProductKey, request[ProductKey]),
            ("localPrice", product.Amount),
            ("localCurrency", Product.Currency));
    }

    /// <summary>The latest purchase of each product, which is all that restoring needs.</summary>
    private IEnumerable<(string, string)> History() => ledger.Purchases
        .GroupBy(purchase => purchase.ProductId)
        .Select(same => (same.Last().Time.ToString(CultureInfo.InvariantCulture), same.Key));

    /// <summary>The paid orders whose goods the game has not vouched for: it never heard of them, or died too soon.</summary>
    private IEnumerable<(string, string)> Unconsumed() => ledger.Purchases
        .Where(purchase => !purchase.IsConsumed)
        .Select(purchase => (UnconsumedPrefix + purchase.OrderId, purchase.ProductId));

    private void Pay(StoreRequest request)
    {
        var (orderId, productId) = (request[OrderKey], request[ProductKey]);
        // Consume finds a purchase by its order id, so a payment without one is refused before any
        // sheet is shown.
        if (orderId.Length == 0 || !Products.TryGetValue(productId, out var product))
        {
            request.Answer(StoreResult.BadRequest);
        }
        else if (sheets.Show<PaymentSheet>(PaymentSheet.Key, Decide) is { } sheet)
        {
            sheet.Offer(product);
        }
        else
        {
            // Without a sheet nobody can decide, so the request is answered here.
            request.Answer(StoreResult.Failed);
        }

        // Add runs before the reply is made, so Success goes out only for a purchase that the
        // ledger reported as recorded.
        void Decide(bool buys)
        {
            if (buys)
                Settle(request, product, ledger.Add(orderId, productId));
            else
                request.Answer(StoreResult.Cancelled);
        }
    }

    /// <summary>
    /// Looks at the last purchase with this order id. One that is already consumed gives true
    /// without another write, so a repeated request succeeds too; an unknown id gives false, which
    /// Serve reports as Failed.
    /// </summary>
    private bool Consume(string orderId) =>
        ledger.Purchases.LastOrDefault(purchase => purchase.OrderId == orderId) is { } order
        && (order.IsConsumed || ledger.Write(order with { IsConsumed = true }));
}

namespace Brontal.Host;

/// <summary>Shows a product and its price, and lets the player buy it or think better of it.</summary>
internal sealed class PaymentSheet : Sheet
{
    public const string Key = "Host/PaymentSheet";

    // The second half of a double click in the shop must not land on Buy.
    private const double GuardSeconds = 0.3;

    private double m_OfferedAt;

    /// <summary>Hidden places for the pictures of the goods; a picture asks for its sprite when it is first shown.</summary>
    [Baked]
    public Picture[] Goods { get; init; } = [];

    [Baked]
    public Label Title { get; init; } = null!;

    [Baked]
    public Label Price { get; init; } = null!;

    [Baked]
    public Button BuyButton { get; init; } = null!;

    public void Offer(Product product)
    {
        foreach (var (picture, sprite) in Goods.Zip(product.Pictures))
        {
            picture.LateSprite = sprite;
            picture.Object.Active = true;
        }

        (Title.Text, Price.Text) = (product.Title.Text, product.PriceText);
        m_OfferedAt = Clock.RealTime;
        BuyButton.Clicked += Buy;
    }

    private void Buy()
    {
        if (Clock.RealTime - m_OfferedAt >= GuardSeconds)
            Choose(accepted: true);
    }
}

using System.Globalization;

namespace Brontal.Host;

/// <summary>Something that the practice store sells.</summary>
internal sealed class Product
{
    public const string Currency = "USD";

    [Baked]
    public Phrase Title { get; init; } = null!;

    /// <summary>The sprites of its goods, each as "Atlas.sprite".</summary>
    [Baked]
    public string[] Pictures { get; init; } = [];

    [Baked]
    public float Price { get; init; }

    public string Amount => Price.ToString("0.00", CultureInfo.InvariantCulture);

    public string PriceText => "$" + Amount;
}

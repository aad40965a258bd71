namespace Skarnvel.Services.Store;

/// <summary>How the store treats a product once it is bought.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>An entry of the store's catalogue, with what its sheet shows.</summary>
public sealed record StoreProduct(string Id, ProductType Type, string Title, string Price, Sprite? Picture)
{
    /// <summary>In a purchase, what tells it from every other purchase, of this product or any other.</summary>
    public string Transaction { get; init; } = "";
}

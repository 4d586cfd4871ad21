namespace App;

/// <summary>The products the game declares to the platform store, each with its id per store name.</summary>
public sealed class PurchaseCatalog
{
    public const string GOOGLE_PLAY = "GooglePlay";
    public const string APPLE_APP_STORE = "AppleAppStore";

    private readonly List<Entry> _products = new();

    /// <summary>One declared product.</summary>
    public sealed record Entry(string Id, PurchaseProductType Type, IReadOnlyDictionary<string, string> StoreIds);

    public IReadOnlyList<Entry> Products => _products;

    public PurchaseCatalog AddProduct(string id, PurchaseProductType type, IReadOnlyDictionary<string, string> storeIds)
    {
        ArgumentException.ThrowIfNullOrEmpty(id);
        ArgumentNullException.ThrowIfNull(storeIds);
        _products.Add(new Entry(id, type, storeIds));
        return this;
    }
}

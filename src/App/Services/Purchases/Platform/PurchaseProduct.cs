namespace App;

/// <summary>A product as the platform store knows it: our in-app id, its kind, its id in the store and its localised price.</summary>
public sealed record PurchaseProduct(string Id, PurchaseProductType Type, string StoreProductId, string LocalizedPrice);

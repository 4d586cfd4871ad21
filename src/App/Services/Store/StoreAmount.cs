namespace App;

/// <summary>An amount of a currency or item id.</summary>
public readonly record struct StoreAmount(string ItemId, int Amount);

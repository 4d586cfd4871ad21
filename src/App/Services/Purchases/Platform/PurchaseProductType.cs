namespace App;

public enum PurchaseProductType
{
    /// <summary>Bought again and again (gem packs).</summary>
    Consumable = 0,

    /// <summary>Bought once and kept (remove-ads).</summary>
    NonConsumable = 1,
}

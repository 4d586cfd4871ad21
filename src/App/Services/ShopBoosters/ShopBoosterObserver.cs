namespace App;

/// <summary>Events of the shop-booster service; an observer reads the new count with <see cref="IShopBoosterManager.CountBooster"/>.</summary>
public sealed class ShopBoosterObserver
{
    public Action<BoosterType>? OnNumBoosterChanged { get; set; }
}
